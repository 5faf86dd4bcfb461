namespace Desktop;

/// <summary>
/// The runtime's start-up profile (multi-core JIT): each start records which methods it compiled,
/// and the next start compiles them ahead on spare cores while the window opens and the scene is
/// built. It lives in the user's cache folder; without a writable one the game starts as it would
/// without the profile.
/// </summary>
internal static class JitProfile
{
    public static void Start()
    {
        try
        {
            // A relative XDG_CACHE_HOME is ignored, as the XDG rules say; with no home there is no profile.
            string? cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            if (string.IsNullOrEmpty(cache) || !Path.IsPathRooted(cache))
            {
                string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
                if (!Path.IsPathRooted(home)) return;
                cache = Path.Combine(home, ".cache");
            }
            var dir = Path.Combine(cache, "gunrunner");
            Directory.CreateDirectory(dir);
            System.Runtime.ProfileOptimization.SetProfileRoot(dir);
            System.Runtime.ProfileOptimization.StartProfile("startup.jitprofile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { }
    }
}
