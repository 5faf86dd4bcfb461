namespace Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void EveryFlagIsRead()
    {
        var o = HostOptions.Parse(new[] { "--frames", "60", "--screenshot", "shot.png", "--save-dir", "/tmp/s", "--headless", "--size", "720x1280", "--seed", "-7", "--demo" });
        Assert.Equal(60, o.Frames);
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

    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--fullscreen")]
    public void BadFlagsAreRefused(params string[] args) =>
        Assert.Throws<FormatException>(() => HostOptions.Parse(args));
}
