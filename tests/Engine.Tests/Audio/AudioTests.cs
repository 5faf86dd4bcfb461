/*
 * Checks when sources start, hold and end their sounds, and what reaches the sound history and the
 * backend. Clips are silent sample arrays of a chosen length, so a test plays one, runs the world
 * for part of that length and looks at IsPlaying on either side of the end. The recording backend
 * stands in for real output and shows its pause state, volume and active voices. The last test
 * leaves the world aside and inspects the samples of the synthesised clips.
 */
using System.Numerics;
using Engine;
using Engine.Audio;

namespace Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case begins at frame 0
    /// with an empty history.
    /// </summary>
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });
    private AudioSystem Audio => _world.Audio;

    // A clip of a given length in seconds at 100 samples per second.
    private static AudioClip Clip(string name, float seconds) =>
        new() { Name = name, Samples = new float[(int)(seconds * 100)], SampleRate = 100 };

    // Built as a scene builds it: fields are set before the source wakes.
    private AudioSource NewSource(AudioClip? clip = null, bool playOnAwake = false)
    {
        AudioSource s = null!;
        _world.Batch(() =>
        {
            s = new SceneObject("speaker").AddComponent<AudioSource>();
            s.Clip = clip;
            s.PlayOnAwake = playOnAwake;
        });
        return s;
    }

    [Fact]
    public void OneShotIsRecordedWithVolumeAndFrameAndEndsAfterItsLength()
    {
        var source = NewSource();
        source.Volume = 0.5f;
        _world.Run(3);
        source.PlayOneShot(Clip("coin", 0.5f), 0.8f);
        // The recorded volume is the source's times the shot's, 0.5 * 0.8 = 0.4, and the frame is
        // 3 because three frames ran before the call.
        Assert.Equal(new PlayedSound("coin", 0.4f, 3), Assert.Single(Audio.History));
        Assert.True(source.IsPlaying);
        _world.RunSeconds(0.45f);
        Assert.True(source.IsPlaying);
        _world.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MutedSourceIsRecordedAtZeroVolume()
    {
        var source = NewSource(Clip("hum", 1f));
        source.Mute = true;
        source.Play();
        // Muting does not suppress the entry: the play is still in the history, with volume 0.
        Assert.Equal(0f, Audio.History[^1].Volume);
    }

    [Fact]
    public void ListenerPauseFreezesEveryVoiceUntilLifted()
    {
        var a = NewSource(Clip("a", 0.5f));
        var b = NewSource();
        a.Play();
        b.PlayOneShot(Clip("b", 0.5f));
        // Half of each clip plays here. The two paused seconds must not count, so the 0.3 s after
        // the pause bring the total to 0.55 s, just past the 0.5 s length.
        _world.RunSeconds(0.25f);
        Audio.ListenerPaused = true;
        var recorder = (RecordingAudioBackend)Audio.Backend;
        Assert.True(recorder.Paused);
        _world.RunSeconds(2f);
        Assert.True(a.IsPlaying && b.IsPlaying);
        Audio.ListenerPaused = false;
        _world.RunSeconds(0.3f);
        Assert.False(a.IsPlaying || b.IsPlaying);
    }

    [Fact]
    public void PauseHoldsTheClipAndUnPauseGoesOnWherePlayStartsOver()
    {
        var s = NewSource(Clip("music", 1f));
        s.Play();
        // Played time is 0.6 s, then 0.9 s after UnPause and 1.1 s at the end, for a clip of 1 s;
        // the five seconds on hold add nothing.
        _world.RunSeconds(0.6f);
        s.Pause();
        Assert.False(s.IsPlaying);
        _world.RunSeconds(5f);
        s.UnPause();
        _world.RunSeconds(0.3f);
        Assert.True(s.IsPlaying);
        _world.RunSeconds(0.2f);
        Assert.False(s.IsPlaying);

        // Still playing after 0.9 s is possible only if Play began again at the start of the clip.
        s.Play();
        _world.RunSeconds(0.9f);
        Assert.True(s.IsPlaying);
        s.Stop();
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void LoopingClipPlaysUntilStoppedAndDisablingSilencesIt()
    {
        var s = NewSource(Clip("loop", 0.1f));
        s.Loop = true;
        s.Play();
        _world.RunSeconds(3f);
        Assert.True(s.IsPlaying);
        s.Enabled = false;
        Assert.False(s.IsPlaying);
        // The backend is asked too, since a source could report silence while its voice was still
        // held there.
        Assert.Equal(0, ((RecordingAudioBackend)Audio.Backend).ActiveVoices);
    }

    [Fact]
    public void PlayOnAwakePlaysWheneverTheSourceIsEnabled()
    {
        var s = NewSource(Clip("jingle", 1f), playOnAwake: true);
        // No frame has run yet: the source wakes, and plays, by the time the batch in NewSource
        // returns.
        Assert.True(s.IsPlaying);
        s.SceneObject.SetActive(false);
        s.SceneObject.SetActive(true);
        // One entry comes from waking and one from switching the object back on.
        Assert.Equal(2, Audio.History.Count);
    }

    [Fact]
    public void ClipAtPointPlaysFromATemporaryObjectThatRemovesItselfAfterTheClip()
    {
        var source = AudioSource.PlayClipAtPoint(Clip("boom", 0.5f), new Vector3(1, 2, 3), 0.7f);
        var go = source.SceneObject;
        Assert.Equal(new Vector3(1, 2, 3), go.Transform.Position);
        Assert.Equal(new PlayedSound("boom", 0.7f, 0), Assert.Single(Audio.History));
        _world.RunSeconds(0.4f);
        Assert.True(go.IsAlive);
        _world.RunSeconds(0.2f);
        Assert.False(go.IsAlive);
        Assert.Null(_world.FindByName("One shot audio"));
    }

    [Fact]
    public void TemporaryObjectOutlivesTheListenerPauseAndIgnoresTimeScale()
    {
        var go = AudioSource.PlayClipAtPoint(Clip("boom", 0.5f), Vector3.Zero).SceneObject;
        Audio.ListenerPaused = true;
        // Twice the clip's length passes, yet the object stays, because its sound is held by the
        // pause and has not ended.
        _world.RunSeconds(1f);
        Assert.True(go.IsAlive);
        Audio.ListenerPaused = false;
        // With scaled time at a standstill, only a lifetime counted in unscaled time can run out
        // in the next 0.6 s.
        Time.TimeScale = 0f;
        _world.RunSeconds(0.6f);
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void NewBackendTakesTheListenerState()
    {
        // Set before the new backend exists, so the values can reach it only when it is assigned.
        Audio.ListenerPaused = true;
        Audio.ListenerVolume = 0.25f;
        var next = new RecordingAudioBackend();
        Audio.Backend = next;
        Assert.True(next.Paused);
        Assert.Equal(0.25f, next.MasterVolume);
    }

    [Theory]
    [MemberData(nameof(Synth))]
    public void SynthesisedClipsAreAudibleAndInRange(AudioClip clip)
    {
        Assert.InRange(clip.Length, 0.05f, 2f);
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(clip.Samples.Max(MathF.Abs) > 0.2f, $"{clip.Name} is nearly silent");
        // The last sample must be zero to three decimals, since a wave cut off away from zero is
        // heard as a click.
        Assert.Equal(0f, clip.Samples[^1], 3);
    }

    public static TheoryData<AudioClip> Synth() => new()
    {
        SynthClips.Shot, SynthClips.Hit, SynthClips.Coin, SynthClips.Upgrade, SynthClips.Win, SynthClips.Lose,
    };
}
