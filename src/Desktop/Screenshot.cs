using Raylib_cs;

namespace Desktop;

/// <summary>
/// Writes the frame being drawn to a PNG. Raylib's own screenshot writes relative to the working
/// folder, so the picture is read back from the screen and exported to the full path instead; it is
/// read before the buffers swap, while the frame is complete and still in the back buffer.
/// </summary>
internal static class Screenshot
{
    public static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, path)) Engine.Log.Error($"Could not write the screenshot to {path}.");
        }
        finally { Raylib.UnloadImage(image); }
    }
}
