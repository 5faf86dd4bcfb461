using Raylib_cs;

namespace Desktop;

/// <summary>
/// Writes the frame being drawn to a PNG. Raylib's own screenshot writes relative to the working
/// folder, so the picture is read back from the screen and exported to the full path instead; it is
/// read before the buffers swap, while the frame is complete and still in the back buffer.
/// </summary>
internal static class Screenshot
{
    /// <summary>False, with an error in the log, when the picture could not be written; never throws.</summary>
    public static bool Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Engine.Log.Error($"Could not write the screenshot to {path}: {e.Message}");
            return false;
        }
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (Raylib.ExportImage(image, path)) return true;
            Engine.Log.Error($"Could not write the screenshot to {path}.");
            return false;
        }
        finally { Raylib.UnloadImage(image); }
    }
}
