/*
 * Starts the built program as a child process with an unusable folder, display, screenshot path or
 * window size, and judges it by its exit code and its combined output. Cases that need no screen
 * go through RunHeadless, which removes null variables from the child's environment; the
 * DisplayFact ones go through Run, which finds or starts a screen. xUnit builds a new instance per
 * case, so _dir starts empty each time and Dispose removes it.
 */
namespace Desktop.Tests;

/// <summary>
/// The program given places it cannot use: each gets one clear line and either a refusal with the
/// usage (exit 2) or a session that plays on; never a stack trace.
/// </summary>
public sealed class BadPlacesRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("desktop-bad-places-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static void AssertNoStackTrace(DesktopProcess.Result run)
    {
        Assert.DoesNotContain("Unhandled exception", run.Output);
        // The indent that .NET puts before a stack frame, so a trace printed by a handler that
        // caught the exception fails too.
        Assert.DoesNotContain("   at ", run.Output);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/dev/null")]
    [InlineData("a-file")]
    public void ASaveFolderFlagThatNamesNoFolderIsRefusedWithTheUsage(string folder)
    {
        // "a-file" is a marker: the argument assigns the full path to folder before the write, so
        // the flag below names an existing file.
        if (folder == "a-file") File.WriteAllText(folder = Path.Combine(_dir, "a-file"), "x");
        var run = DesktopProcess.RunHeadless(new Dictionary<string, string?>(), "--headless", "--frames", "3", "--save-dir", folder);
        Assert.True(run.ExitCode == 2, run.Output);
        Assert.Contains(HostOptions.Usage, run.Output);
        AssertNoStackTrace(run);
    }

    [Theory]
    [InlineData("RUNNER_SAVE_DIR", "a-file")]
    [InlineData("RUNNER_SAVE_DIR", "/proc/gunrunner")]
    [InlineData("XDG_DATA_HOME", "a-file")]
    [InlineData("XDG_DATA_HOME", "/proc")]
    public void AnEnvironmentThatPointsTheSaveAtAnUnusablePlaceGivesOneLineAndPlaysOn(string variable, string place)
    {
        if (place == "a-file") File.WriteAllText(place = Path.Combine(_dir, "a-file"), "x");
        // The chosen variable is set last and replaces its null; the other one stays unset, so a
        // value inherited from the developer's shell cannot decide where the save goes.
        var env = new Dictionary<string, string?> { ["RUNNER_SAVE_DIR"] = null, ["XDG_DATA_HOME"] = null, [variable] = place };

        var run = DesktopProcess.RunHeadless(env, "--headless", "--frames", "30");

        Assert.True(run.ExitCode == 0, run.Output);
        // Single fails on two error lines as well as on none.
        var error = Assert.Single(run.Output.Split('\n'), l => l.StartsWith("[error]", StringComparison.Ordinal));
        Assert.Contains("cannot be used", error);
        Assert.Contains("kept in memory only", error);
        AssertNoStackTrace(run);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":1999")]
    public void AWindowWithNoDisplayToOpenOnIsRefusedWithOneLineInsteadOfACrash(string? display)
    {
        // Without --headless the program tries to open a window. Null removes DISPLAY from the
        // child; the other row names a screen number.
        var run = DesktopProcess.RunHeadless(new Dictionary<string, string?> { ["DISPLAY"] = display }, "--frames", "3", "--save-dir", _dir);

        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}: {run.Output}");
        var error = Assert.Single(run.Output.Split('\n'), l => l.StartsWith("[error]", StringComparison.Ordinal));
        Assert.Contains("The window could not be opened", error);
        Assert.Contains("--headless", error);
        AssertNoStackTrace(run);
    }

    [DisplayFact]
    public void AScreenshotThatCannotBeWrittenIsReportedAndTheSessionStillSavesAtQuit()
    {
        var run = DesktopProcess.Run("--frames", "10", "--screenshot", "/proc/no-such/shot.png", "--save-dir", _dir);

        Assert.True(run.ExitCode == 1, run.Output);
        Assert.Contains("Could not write the screenshot to /proc/no-such/shot.png", run.Output);
        AssertNoStackTrace(run);
        // Upgrade levels are written by the quit-time save only, on a fresh save without a run.
        var save = new Engine.Saving.SaveStore(_dir);
        // The message argument is evaluated even when the key exists, so a missing save file fails
        // here by exception.
        Assert.True(save.HasKey("damage_level_value"), File.ReadAllText(save.FilePath!));
    }

    [DisplayFact]
    public void AWindowLargerThanTheDisplayOpensAtTheLargestSizeThatFitsAndSaysSo()
    {
        string shot = Path.Combine(_dir, "big.png");
        // The virtual display of the tests is 1280x1024.
        var run = DesktopProcess.Run("--frames", "3", "--size", "3000x5000", "--screenshot", shot, "--save-dir", _dir);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("--size 3000x5000 does not fit the display", run.Output);
        var picture = Picture.Load(shot);
        Assert.True(picture.Width <= 1280 && picture.Height <= 1024, $"{picture.Width}x{picture.Height}");
        // Compared to two decimals because whole pixels bend the shape slightly: 614x1024 gives
        // 0.5996, which rounds to 0.60.
        Assert.Equal(3000.0 / 5000, picture.Width / (double)picture.Height, 2);
    }
}
