using Desktop.Input;
using Desktop.Rendering;
using Engine;
using Engine.Audio;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The frame pump: opens the window (or none, headless), boots the world, and per frame samples
/// input into it, ticks it once and draws what its models hold.
/// </summary>
internal sealed class GameHost
{
    private const float HeadlessFrame = 1f / 60f;

    private readonly HostOptions _options;
    private readonly Func<WorldOptions, World> _boot;

    public GameHost(HostOptions options, Func<WorldOptions, World> boot)
    {
        _options = options;
        _boot = boot;
    }

    private WorldOptions WorldOptions() => new()
    {
        SaveDirectory = _options.SaveDirectory,
        Seed = _options.Seed ?? new WorldOptions().Seed,
    };

    public int Run()
    {
        using var stop = new StopSignal();
        return _options.Headless ? RunHeadless(stop) : RunWindow(stop);
    }

    private int RunHeadless(StopSignal stop)
    {
        if (_options.ScreenshotPath != null) Log.Warning("--screenshot needs a window; none is taken in a headless run.");
        var world = _boot(WorldOptions());
        for (int frame = 0; !world.QuitRequested && !stop.Asked && (_options.Frames == null || frame < _options.Frames); frame++)
            world.Tick(HeadlessFrame);
        world.Quit();
        return 0;
    }

    private int RunWindow(StopSignal stop)
    {
        if (DisplayProbe.Problem() is string problem)
        {
            Log.Error($"The window could not be opened: {problem}. --headless runs the game without one.");
            return 1;
        }
        FirstFrameGc.Begin();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        FontSet.BeginLoading();
        // The synthesised sounds are pure arithmetic: made on a worker while the window opens.
        Engine.Audio.SynthClips.Prepare();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(_options.Width, _options.Height, "Gun Runner");
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display?).");
            return 1;
        }
        FitToDisplay();
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);

        if (SoundDevice.Likely()) Raylib.InitAudioDevice();
        RaylibAudioBackend? audio = Raylib.IsAudioDeviceReady() ? new RaylibAudioBackend() : null;
        if (audio == null) Log.Info("No sound device; sounds are only recorded.");

        var input = new RaylibInput();
        // Hand the world our input and sound before its first scene wakes.
        void Attach()
        {
            if (!World.HasCurrent) return;
            World.Current.Input.Source = input;
            if (audio != null) World.Current.Audio.Backend = audio;
        }
        EngineStartup.Register(Attach);
        var world = _boot(WorldOptions());
        if (world.Input.Source != input) Attach();

        var renderer = new FrameRenderer();
        int frames = 0;
        bool shotFailed = false;
        while (!Raylib.WindowShouldClose() && !world.QuitRequested && !stop.Asked)
        {
            var area = PlayArea.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Sample(area);
            // The ad and the review dialog lie over the game: they take the pointer while open.
            AdOverlay.HandleClick(world.Ads, input.Released, input.Position, area.Width, area.Height);
            ReviewDialog.HandleClick(world.Review, input.Released, input.Position, area.Width, area.Height);
            input.Blocked = world.Ads.OpenAd != Engine.Services.AdKind.None || world.Review.DialogOpen;
            world.Tick(frames == 0 ? HeadlessFrame : Raylib.GetFrameTime());
            audio?.Update();

            frames++;
            bool last = _options.Frames is int n && frames >= n;
            Raylib.BeginDrawing();
            renderer.Draw(world);
            // A picture that cannot be written is reported; the session still quits and saves.
            if (last && _options.ScreenshotPath != null) shotFailed = !Screenshot.Save(_options.ScreenshotPath);
            Raylib.EndDrawing();
            if (frames == 1) FirstFrameGc.End();
            if (last) break;
        }
        world.Quit();

        renderer.Dispose();
        input.Dispose();
        if (audio != null)
        {
            world.Audio.Backend = new RecordingAudioBackend();
            audio.Dispose();
        }
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
        return shotFailed ? 1 : 0;
    }

    /// <summary>
    /// Shrinks a window asked for larger than its display to the largest size of the same shape
    /// that fits, before the first frame, and says so. Raylib knows the display only once its
    /// window is open.
    /// </summary>
    private void FitToDisplay()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        int w = _options.Width, h = _options.Height;
        if (mw <= 0 || mh <= 0 || (w <= mw && h <= mh)) return;
        var (fw, fh) = WindowFit.Fit(w, h, mw, mh);
        Raylib.SetWindowSize(fw, fh);
        Log.Warning($"--size {w}x{h} does not fit the display ({mw}x{mh}); the window opens at {fw}x{fh}.");
    }
}
