/*
 * Runs the demo scene through GameHost inside the test process, with the boot callback keeping the
 * world so that it can be inspected after Run returns.
 */
using Engine;

namespace Desktop.Tests;

public class HeadlessRunTests
{
    [Fact]
    public void HeadlessRunTicksFixedFramesThenQuits()
    {
        World? world = null;
        var dir = Directory.CreateTempSubdirectory("desktop-headless-").FullName;
        try
        {
            var options = HostOptions.Parse(new[] { "--headless", "--frames", "30", "--save-dir", dir, "--seed", "3" });
            int code = new GameHost(options, o => world = Content.Scenes.DemoScene.Boot(o)).Run();
            Assert.Equal(0, code);
            Assert.Equal(30, Time.FrameCount);
            // 30 frames of 1/60 s make 0.5 s, however long the run really took.
            Assert.Equal(0.5f, Time.RealTimeSinceStart, 4);
            Assert.True(world!.QuitRequested);
        }
        finally { Directory.Delete(dir, true); }
    }
}
