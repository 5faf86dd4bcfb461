namespace Desktop;

/// <summary>The largest window of a given shape that fits a display.</summary>
internal static class WindowFit
{
    public static (int Width, int Height) Fit(int width, int height, int displayWidth, int displayHeight)
    {
        if (width <= displayWidth && height <= displayHeight) return (width, height);
        double scale = Math.Min(displayWidth / (double)width, displayHeight / (double)height);
        return (Math.Max(1, (int)Math.Floor(width * scale)), Math.Max(1, (int)Math.Floor(height * scale)));
    }
}
