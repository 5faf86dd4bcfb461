namespace Engine.Audio;

/// <summary>
/// Small sound effects made from oscillators, noise and envelopes, so the game has sound without
/// shipping any recordings. Each clip is built once on first use and shared.
/// </summary>
public static class SynthClips
{
    /// <summary>Sample rate of every synthesised clip.</summary>
    public const int SampleRate = 22050;

    // Each clip is made once, by whoever asks first: the game's first frame or the worker that
    // makes them all ahead of it (Prepare).
    private static readonly Lazy<AudioClip> _shot = new(static () => Make("shot", 0.12f, static (t, n) =>
        (0.5f * Square(Sweep(t, 900f, 250f, 0.12f)) + 0.6f * n) * Decay(t, 30f)));
    private static readonly Lazy<AudioClip> _hit = new(static () => Make("hit", 0.16f, static (t, n) =>
        (0.9f * Sine(Sweep(t, 220f, 60f, 0.16f)) + 0.3f * n) * Decay(t, 22f)));
    private static readonly Lazy<AudioClip> _coin = new(static () => Make("coin", 0.28f, static (t, _) =>
        0.45f * Square((t < 0.07f ? 988f : 1319f) * t) * Decay(t < 0.07f ? t : t - 0.07f, 9f)));
    private static readonly float[] UpgradeNotes = { 523.25f, 659.25f, 783.99f, 1046.5f, 1046.5f };
    private static readonly Lazy<AudioClip> _upgrade = new(static () => Make("upgrade", 0.44f, static (t, _) =>
        Notes(t, 0.09f, UpgradeNotes) * 0.5f));
    private static readonly float[] WinNotes = { 523.25f, 659.25f, 783.99f, 1046.5f, 1046.5f, 1046.5f, 1046.5f };
    private static readonly Lazy<AudioClip> _win = new(static () => Make("win", 0.95f, static (t, _) =>
        Notes(t, 0.15f, WinNotes) * 0.5f));
    private static readonly float[] LoseNotes = { 392f, 349.23f, 293.66f, 293.66f };
    private static readonly Lazy<AudioClip> _lose = new(static () => Make("lose", 0.85f, static (t, _) =>
        Notes(t, 0.22f, LoseNotes) * 0.5f));

    /// <summary>Starts making every clip on a worker, so none is made on the way to the first frame.</summary>
    public static void Prepare() => ThreadPool.UnsafeQueueUserWorkItem(static _ =>
    {
        foreach (var clip in new[] { _upgrade, _win, _shot, _hit, _coin, _lose }) _ = clip.Value;
    }, null);

    /// <summary>A short snappy blast: a falling square chirp over a burst of noise.</summary>
    public static AudioClip Shot => _shot.Value;

    /// <summary>A dull thump: a low falling sine with a touch of noise.</summary>
    public static AudioClip Hit => _hit.Value;

    /// <summary>A bright two-note pickup chime.</summary>
    public static AudioClip Coin => _coin.Value;

    /// <summary>A quick rising arpeggio.</summary>
    public static AudioClip Upgrade => _upgrade.Value;

    /// <summary>A short major fanfare.</summary>
    public static AudioClip Win => _win.Value;

    /// <summary>Three falling notes, the last one long.</summary>
    public static AudioClip Lose => _lose.Value;

    private static AudioClip Make(string name, float seconds, Func<float, float, float> wave)
    {
        int n = (int)(seconds * SampleRate);
        var samples = new float[n];
        uint noise = 0x9E3779B9u;
        int fade = Math.Min(n / 4, SampleRate / 200); // a few ms of fade-out so the end never clicks
        for (int i = 0; i < n; i++)
        {
            noise = noise * 1664525u + 1013904223u;
            float white = (noise >> 8) / (float)(1 << 24) * 2f - 1f;
            float s = wave(i / (float)SampleRate, white);
            if (i >= n - fade) s *= (n - 1 - i) / (float)fade;
            samples[i] = Math.Clamp(s, -1f, 1f);
        }
        return new AudioClip { Name = name, Samples = samples, SampleRate = SampleRate, Channels = 1 };
    }

    // Phase (in cycles) of a tone gliding exponentially from f0 to f1 over `length` seconds.
    private static float Sweep(float t, float f0, float f1, float length)
    {
        float k = MathF.Log(f1 / f0) / length;
        return f0 * (MathF.Exp(k * t) - 1f) / k;
    }

    private static float Sine(float phase) => MathF.Sin(phase * 2f * MathF.PI);
    private static float Square(float phase) => phase - MathF.Floor(phase) < 0.5f ? 1f : -1f;
    private static float Decay(float t, float rate) => MathF.Exp(-rate * t) * MathF.Min(1f, t * 400f);

    // A melody of equal-length notes; repeated pitches hold the last note as one long tail.
    private static float Notes(float t, float step, float[] pitches)
    {
        int i = Math.Min((int)(t / step), pitches.Length - 1);
        int start = i;
        while (start > 0 && pitches[start - 1] == pitches[i]) start--;
        float local = t - start * step;
        float tone = 0.6f * Square(pitches[i] * t) + 0.4f * Sine(pitches[i] * t);
        return tone * Decay(local, 4f);
    }
}
