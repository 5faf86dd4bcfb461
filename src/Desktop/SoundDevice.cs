namespace Desktop;

/// <summary>
/// Whether opening the sound device is worth trying. On Linux a machine without sound cards or a
/// sound server (a CI box, Xvfb) makes the audio library print a page of errors before giving up,
/// so the host checks first and stays quiet there.
/// </summary>
internal static class SoundDevice
{
    public static bool Likely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            if (Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*").Any()) return true;
        }
        catch (UnauthorizedAccessException) { }
        catch (IOException) { }
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (runtime == null) return false;
        return File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"));
    }
}
