/*
 * Checks that the three ways SfxManager plays a sound follow the saved sound setting at the moment
 * of the call. The manager gets a list of two clips, a third clip is passed in directly, and the
 * world's audio history shows what was heard.
 */
using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Saving;

namespace Game.Tests.Services;

public class SfxManagerTests
{
    private readonly World _world;
    private readonly SfxManager _sfx;
    private readonly AudioSource _source;
    private readonly AudioClip _evolve = new() { Name = "evolve", Samples = new float[4410] };
    private readonly AudioClip _won = new() { Name = "won", Samples = new float[4410] };
    private readonly AudioClip _bullet = new() { Name = "bullet", Samples = new float[4410] };

    public SfxManagerTests()
    {
        _world = TestWorld.New();
        _sfx = new SceneObject("sfx").AddComponent<SfxManager>();
        _sfx.audioClipSO = new AudioClipList { audioClipList = { _evolve, _won } };
        _source = new SceneObject("gun").AddComponent<AudioSource>();
    }

    /// <summary>
    /// Each operation appears with sound on and off; null stands for silence, otherwise the name is
    /// that of the clip expected.
    /// </summary>
    public static TheoryData<string, bool, string?> Plays => new()
    {
        { "clip", true, "bullet" },
        { "index", true, "evolve" },
        { "point", true, "won" },
        { "clip", false, null },
        { "index", false, null },
        { "point", false, null },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Sounds_play_only_while_the_saved_setting_is_on(string operation, bool soundOn, string? heard)
    {
        // The opposite value is saved first and a frame passes, so a manager that remembered the
        // setting would give the wrong result.
        Saves.Save("SoundsEnabled", !soundOn);
        _world.Tick(0.02f);
        Saves.Save("SoundsEnabled", soundOn); // read at the call, never cached

        switch (operation)
        {
            case "clip": _sfx.PlaySoundClip(_source, _bullet, 0.5f); break;
            // Index 0 picks evolve from the list and index 1 below picks won, so a mixed-up index
            // shows in the clip name.
            case "index": _sfx.PlaySoundWithIndex(_source, 0, 1f); break;
            default: _sfx.PlayClipAtPointWithIndex(Vector3.Zero, 1, 1f); break;
        }

        var played = _world.Audio.History.Select(p => p.Clip).ToArray();
        Assert.Equal(heard == null ? Array.Empty<string>() : new[] { heard }, played);
    }
}
