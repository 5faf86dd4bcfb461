namespace Engine.Saving;

/// <summary>
/// Where the save file lives: the folder the environment variable names, else the game's folder in
/// the user's data home (<c>$XDG_DATA_HOME</c>, else <c>~/.local/share</c>). A relative
/// <c>XDG_DATA_HOME</c> is ignored, as the XDG rules ask; with no home folder at all the save goes
/// to the system's temporary folder, and the log says so.
/// </summary>
public static class SaveFolder
{
    /// <summary>The game's folder inside the data home.</summary>
    public const string GameFolder = "gunrunner";

    /// <summary>The default folder for this process, with a warning when it is a fallback.</summary>
    public static string Default()
    {
        var dir = Resolve(Environment.GetEnvironmentVariable, () => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), out var note);
        if (note != null) Log.Warning(note);
        return dir;
    }

    /// <summary>
    /// The default folder as the variables read by <paramref name="env"/> and the user's profile
    /// folder give it; <paramref name="note"/> says what was ignored or fallen back on, else null.
    /// </summary>
    public static string Resolve(Func<string, string?> env, Func<string> profile, out string? note)
    {
        note = null;
        var own = env(SaveStore.DirectoryVariable);
        if (!string.IsNullOrWhiteSpace(own)) return own;

        var xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg))
        {
            if (Path.IsPathFullyQualified(xdg)) return Path.Combine(xdg, GameFolder);
            note = $"XDG_DATA_HOME (\"{xdg}\") is not an absolute path and is ignored.";
        }

        var home = new[] { env("HOME"), Safe(profile) }.FirstOrDefault(h => !string.IsNullOrWhiteSpace(h) && Path.IsPathFullyQualified(h));
        if (home != null)
        {
            var dir = Path.Combine(home, ".local", "share", GameFolder);
            if (note != null) note += $" The save is kept in {dir}.";
            return dir;
        }

        var fallback = Path.Combine(Path.GetTempPath(), GameFolder + "-" + Environment.UserName);
        note = (note == null ? "" : note + " ") + $"There is no home folder (HOME is unset or not an absolute path); the save is kept in {fallback}.";
        return fallback;
    }

    /// <summary>
    /// Creates <paramref name="directory"/> when it is missing. False, with the reason in
    /// <paramref name="problem"/>, when it cannot hold a save: no name, a file of that name, or a
    /// place where no folder can be made.
    /// </summary>
    public static bool TryPrepare(string directory, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(directory)) return Fail("no folder is named", out problem);
        try
        {
            if (File.Exists(directory)) return Fail("it is a file, not a folder", out problem);
            Directory.CreateDirectory(directory);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Fail(e.Message, out problem);
        }
    }

    private static string? Safe(Func<string> profile)
    {
        try { return profile(); }
        catch (PlatformNotSupportedException) { return null; }
    }

    private static bool Fail(string why, out string problem)
    {
        problem = why;
        return false;
    }
}
