/*
 * Pins down how HostOptions.Parse reads the command line and how WindowFit.Fit shrinks a window
 * that is too large. Refusals are expected as exactly FormatException, since Assert.Throws does
 * not accept a derived type.
 */
namespace Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void EveryFlagIsRead()
    {
        // The seed -7 shows that a value may start with a dash, while a flag name in a value's
        // place is refused in the cases below.
        var o = HostOptions.Parse(new[] { "--frames", "60", "--screenshot", "shot.png", "--save-dir", "/tmp/s", "--headless", "--size", "720x1280", "--seed", "-7", "--demo" });
        Assert.Equal(60, o.Frames);
        // A relative screenshot path comes back absolute, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("shot.png"), o.ScreenshotPath);
        Assert.Equal("/tmp/s", o.SaveDirectory);
        Assert.True(o.Headless && o.Demo);
        Assert.Equal((720, 1280), (o.Width, o.Height));
        Assert.Equal(-7, o.Seed);
    }

    [Fact]
    public void DefaultsArePortraitWindowForever()
    {
        var o = HostOptions.Parse(Array.Empty<string>());
        Assert.Equal((540, 960, (int?)null, false), (o.Width, o.Height, o.Frames, o.Headless));
    }

    /// <summary>
    /// Covers missing, malformed and out-of-range values, unknown flags, unusable paths and
    /// repeated flags; a repeat is refused even when both values agree, as with the seed.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--fullscreen")]
    [InlineData("--size", "16385x960")]
    [InlineData("--size", "540x40000")]
    [InlineData("--save-dir", "")]
    [InlineData("--save-dir", "  ")]
    [InlineData("--save-dir", "/dev/null")]
    [InlineData("--save-dir", "a\0b")]
    [InlineData("--screenshot", "")]
    [InlineData("--screenshot", "/tmp")]
    [InlineData("--screenshot", "a\0b.png")]
    [InlineData("--save-dir", "--headless")]
    [InlineData("--screenshot", "--frames", "3")]
    [InlineData("--frames", "3", "--frames", "5")]
    [InlineData("--size", "540x960", "--headless", "--size", "720x1280")]
    [InlineData("--seed", "1", "--seed", "1")]
    public void BadFlagsAreRefused(params string[] args) =>
        Assert.Throws<FormatException>(() => HostOptions.Parse(args));

    [Fact]
    public void ASaveFolderThatIsAFileIsRefusedNamingIt()
    {
        // GetTempFileName also creates the file, so the path exists when it is parsed.
        var file = Path.GetTempFileName();
        try
        {
            var e = Assert.Throws<FormatException>(() => HostOptions.Parse(new[] { "--save-dir", file }));
            Assert.Equal($"--save-dir: {file} is a file, not a folder", e.Message);
        }
        finally { File.Delete(file); }
    }

    /// <summary>
    /// The smaller of the two ratios sets the scale: 3000x5000 on 1280x1024 gives 0.427 and 0.2048,
    /// so the result is 614x1024, with 614.4 cut to whole pixels. A window that already fits keeps
    /// its size and is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(1280, 1024, 1280, 1024, 1280, 1024)]
    [InlineData(3000, 5000, 1280, 1024, 614, 1024)]
    [InlineData(4000, 1000, 1280, 1024, 1280, 320)]
    [InlineData(16384, 16384, 1920, 1080, 1080, 1080)]
    public void AWindowLargerThanTheDisplayShrinksToTheLargestOfItsShapeThatFits(int w, int h, int dw, int dh, int fw, int fh) =>
        Assert.Equal((fw, fh), WindowFit.Fit(w, h, dw, dh));
}
