using Raylib_cs;

namespace Desktop.Tests;

/// <summary>A PNG read back through Raylib (no window needed), as RGBA rows.</summary>
internal sealed class Picture
{
    public int Width { get; }
    public int Height { get; }
    private readonly Raylib_cs.Color[] _pixels;

    private Picture(int w, int h, Raylib_cs.Color[] px) { Width = w; Height = h; _pixels = px; }

    public static Picture Load(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0 && image.Height > 0, $"{path} is no readable image");
            var px = new Raylib_cs.Color[image.Width * image.Height];
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                    px[y * image.Width + x] = Raylib.GetImageColor(image, x, y);
            return new Picture(image.Width, image.Height, px);
        }
        finally { Raylib.UnloadImage(image); }
    }

    public Raylib_cs.Color At(int x, int y) => _pixels[y * Width + x];

    /// <summary>Standard deviation of brightness over all pixels (0 for a blank picture).</summary>
    public double BrightnessSpread()
    {
        double sum = 0, sq = 0;
        foreach (var c in _pixels)
        {
            double v = (c.R + c.G + c.B) / 3.0;
            sum += v;
            sq += v * v;
        }
        double mean = sum / _pixels.Length;
        return Math.Sqrt(Math.Max(0, sq / _pixels.Length - mean * mean));
    }

    /// <summary>How many distinct colours appear, with channels rounded to steps of 16.</summary>
    public int ColourCount() => _pixels.Select(c => (c.R >> 4, c.G >> 4, c.B >> 4)).Distinct().Count();
}
