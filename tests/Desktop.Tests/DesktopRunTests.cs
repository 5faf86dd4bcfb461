namespace Desktop.Tests;

public sealed class DesktopRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("desktop-run-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [DisplayFact]
    public void GameRunsSixtyFramesAndSavesTheLastOne()
    {
        string shot = Path.Combine(_dir, "game.png");
        var run = DesktopProcess.Run("--frames", "60", "--screenshot", shot, "--save-dir", _dir);
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.DoesNotContain("[error]", run.Output);
        var picture = Picture.Load(shot);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.True(picture.BrightnessSpread() > 20, "the picture is nearly blank");
        Assert.True(picture.ColourCount() > 40, "the picture has hardly any colours");
        // The sky sits at the top of the start screen.
        var sky = picture.At(270, 8);
        Assert.True(sky.B > sky.R + 40, $"sky pixel {sky.R},{sky.G},{sky.B} is not blue");
        // The banner's strip at the bottom is drawn from the first frame, loaded or not.
        var strip = picture.At(10, 950);
        Assert.True((strip.R, strip.G, strip.B) == (245, 245, 250), $"bottom strip pixel {strip.R},{strip.G},{strip.B} is not the banner's");
    }

    [DisplayFact]
    public void DemoSceneDrawsSkyTrackLabelsAndHud()
    {
        string shot = Path.Combine(_dir, "demo.png");
        var run = DesktopProcess.Run("--demo", "--frames", "60", "--screenshot", shot, "--save-dir", _dir, "--size", "360x640");
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.DoesNotContain("[error]", run.Output);
        var picture = Picture.Load(shot);
        Assert.Equal((360, 640), (picture.Width, picture.Height));
        Assert.True(picture.BrightnessSpread() > 20, "the picture is nearly blank");
        Assert.True(picture.ColourCount() > 40, "the picture has hardly any colours");
        // Left of the progress bar the sky is blue; the green play button sits low in the middle
        // (canvas 1080x1920 scaled by a third: its left part around x 85, y 558).
        var sky = picture.At(8, 110);
        Assert.True(sky.B > sky.R + 60, $"sky pixel {sky.R},{sky.G},{sky.B} is not blue");
        var button = picture.At(85, 558);
        Assert.True(button.G > button.R + 80 && button.G > button.B + 50, $"button pixel {button.R},{button.G},{button.B} is not green");
    }
}
