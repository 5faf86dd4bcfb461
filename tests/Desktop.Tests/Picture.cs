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
        Assert.True(image.Width > 0 && image.Height > 0, $"{path} is no readable image");
        return From(image);
    }

    /// <summary>The pixels of a Raylib image, which is unloaded.</summary>
    public static Picture From(Raylib_cs.Image image)
    {
        try
        {
            var px = new Raylib_cs.Color[image.Width * image.Height];
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                    px[y * image.Width + x] = Raylib.GetImageColor(image, x, y);
            return new Picture(image.Width, image.Height, px);
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>How many pixels of a rectangle pass the test.</summary>
    public int Count(int x0, int y0, int width, int height, Func<Raylib_cs.Color, bool> test)
    {
        int n = 0;
        for (int y = y0; y < y0 + height; y++)
            for (int x = x0; x < x0 + width; x++)
                if (test(At(x, y))) n++;
        return n;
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
