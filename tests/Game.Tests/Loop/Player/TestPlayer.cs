using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Managers;
using Tovask.Player;

namespace Game.Tests.Loop;

/// <summary>
/// Plays the real game scene the way a careful player would, through scripted fingers only: buys the
/// upgrades it can afford and presses START on the start screen, drags toward the better gate of each
/// pair and away from what its guns cannot shoot down in time, and takes the end screens through their
/// no-thanks and continue buttons. It reads the scene to decide and never changes it: whatever it
/// achieves, a player with one finger could.
/// </summary>
public sealed class TestPlayer
{
    public const float Frame = 1f / 60f;
    /// <summary>Pixels a drag moves in one frame at most: a brisk swipe.</summary>
    private const float MaxDragPerFrame = 24f;
    private const float ScreenEdge = 16f;
    /// <summary>Frames between two taps on the screens, as a person needs (buttons refuse taps that come quicker).</summary>
    private const int TapPause = 15;

    private readonly World _world;
    private readonly ScriptedInput _input = new();
    private bool _down;
    private bool _releaseNext;
    private Vector2 _finger;
    private int _tapWait;
    private int _waitedOnScreen;
    private UIState _screen;
    /// <summary>Frames a new screen is looked at before the first tap.</summary>
    private const int LookFrames = 30;
    /// <summary>Frames on a screen with nothing but an ad to press before the player takes the ad.</summary>
    private const int StuckFrames = 60 * 12;
    private bool _wasPlaying;
    private bool _runOnBonus;
    private PlayerState _lastState;

    /// <summary>Where and among what the last lost run ended, for messages of tests that fail.</summary>
    public string LossNote { get; private set; } = "";

    public TrackView View { get; } = new();
    public Screens Screens { get; }

    /// <summary>A careless player: runs at the nearest enemy or obstacle instead of away from it.</summary>
    public bool SteerIntoEnemies { get; set; }

    /// <summary>Lifts the finger at the finish line and lets the gun run the level end straight.</summary>
    public bool HoldStillAtLevelEnd { get; set; }

    public long FramesPlayed { get; private set; }
    public int Wins { get; private set; }
    public int Losses { get; private set; }
    public int BonusRuns { get; private set; }
    public int AdsClosed { get; private set; }
    /// <summary>Screens left only through an ad because nothing else took the player on.</summary>
    public int AdFallbacks { get; private set; }
    /// <summary>Runs ended so far; each ended run bumps it once.</summary>
    public int Runs => Wins + Losses;
    /// <summary>How the last run ended: true won, false lost, null none ended yet.</summary>
    public bool? LastWon { get; private set; }
    /// <summary>The name of the layout of the last run that ended.</summary>
    public string LastLayout { get; private set; } = "";

    public TestPlayer(World world)
    {
        _world = world;
        world.Input.Source = _input;
        Screens = new Screens(world);
    }

    private Vector2 ScreenSize => _world.Input.ScreenSize;

    /// <summary>Decides, moves the finger, and ticks one frame.</summary>
    public void Tick()
    {
        Decide();
        _world.Tick(Frame);
        FramesPlayed++;
        Observe();
    }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Tick();
    }

    /// <summary>Plays until the current or next run has ended and the start screen of the next level is up.</summary>
    public bool PlayLevel(float maxSeconds = 240f)
    {
        int runs = Runs;
        int frames = (int)(maxSeconds / Frame);
        for (int i = 0; i < frames; i++)
        {
            Tick();
            if (Runs > runs && AtStartScreen()) return true;
        }
        return false;
    }

    /// <summary>The start screen of a level, ready for START.</summary>
    public bool AtStartScreen()
    {
        var ui = _world.FindFirst<UIManager>();
        return ui != null && PlayerActor.currentState == PlayerState.Idle && ui.state is UIState.Init or UIState.BonusLevelInit
            && PlayerActor.I.startBtn is { ActiveInHierarchy: true };
    }

    /// <summary>Moves the finger for the coming frame; <see cref="Tick"/> is this and one world tick.</summary>
    public void Decide()
    {
        if (_releaseNext)
        {
            Lift();
            return;
        }
        // Until the game scene is up there is nothing to press (and asking a singleton would make one).
        if (_world.FindFirst<PlayerActor>() == null) return;
        if (WatchAd()) return;
        switch (PlayerActor.currentState)
        {
            case PlayerState.Playing:
            case PlayerState.LevelEnd:
            case PlayerState.BonusLevelEnding:
                if (LevelSystem.IsPlaying && HoldStillAtLevelEnd && PlayerActor.currentState != PlayerState.Playing)
                {
                    if (_down) Lift();
                }
                else if (LevelSystem.IsPlaying) Steer();
                else if (_down) Lift();
                break;
            default:
                if (_down) Lift();
                else OnScreens();
                break;
        }
    }

    /// <summary>
    /// An ad covers the screen: the finger stays off the game until the ad's close button shows, then
    /// taps it (the host draws that button itself; its tap closes the ad just so).
    /// </summary>
    private bool WatchAd()
    {
        var ads = _world.Ads;
        if (ads.OpenAd == Engine.Services.AdKind.None) return false;
        if (_down) Lift();
        else if (ads.OpenAdRealSeconds >= ads.MinimumViewSeconds)
        {
            ads.CloseAd();
            AdsClosed++;
        }
        return true;
    }

    // A run ends when the player state leaves the running states: a win, a loss (some losses, such
    // as the plain wall's, never stop the level system's run), or a reload.
    private void Observe()
    {
        var state = PlayerActor.currentState;
        bool running = state is PlayerState.Playing or PlayerState.LevelEnd or PlayerState.BonusLevelEnding;
        if (running && !_wasPlaying) _runOnBonus = LevelSystem.currentLevel?.isBonusLevel ?? false;
        if (_wasPlaying && !running)
        {
            bool won = state is PlayerState.Win;
            if (!won) LossNote = $"lost at z {Movement.I.Transform.Position.Z:F0} ({_lastState}), {View.Describe()}{Touching()}";
            if (won) Wins++; else Losses++;
            if (_runOnBonus) BonusRuns++;
            LastWon = won;
            LastLayout = LevelSystem.currentLevel?.Name ?? "";
        }
        _wasPlaying = running;
        if (running) _lastState = state;
    }

    private void OnScreens()
    {
        // A screen that just opened is still sliding or popping in: a player looks before tapping.
        var ui = _world.FindFirst<UIManager>();
        var shown = ui?.state ?? UIState.Init;
        if (shown != _screen)
        {
            _screen = shown;
            _tapWait = Math.Max(_tapWait, LookFrames);
        }
        if (_tapWait > 0)
        {
            _tapWait--;
            return;
        }
        var button = Screens.Next();
        if (button == null)
        {
            // A screen with no way on but an ad for a long while: a player would watch the ad.
            if (++_waitedOnScreen < StuckFrames) return;
            button = Screens.AdButton();
            if (button == null) return;
            AdFallbacks++;
        }
        _waitedOnScreen = 0;
        Screens.Count(button);
        Press(_world.Ui.ScreenRect((RectTransform)button.Transform).Center);
        _releaseNext = true;
        _tapWait = TapPause;
    }

    private void Steer()
    {
        View.Read(_world);
        var movement = Movement.I;
        float range = movement.MaxXToLocalMove;
        LaneChooser.SidewaysSpeed = MaxDragPerFrame * MathF.Abs(movement.sensitivity) / Frame;
        float target = SteerIntoEnemies
            ? LaneChooser.NearestThreat(View) ?? View.GunX
            : LaneChooser.Choose(View, range);

        if (!_down)
        {
            Press(RestPoint());
            return;
        }
        float pixels = (target - View.GunX) / movement.sensitivity;
        pixels = Math.Clamp(pixels, -MaxDragPerFrame, MaxDragPerFrame);
        if (MathF.Abs(pixels) < 0.5f) return;
        float x = _finger.X + pixels;
        if (x < ScreenEdge || x > ScreenSize.X - ScreenEdge)
        {
            // Out of room on the glass: lift and put the finger down again in the middle.
            Lift();
            return;
        }
        _finger = _finger with { X = x };
        _input.MoveTo(_finger);
    }

    /// <summary>Where a finger goes down to steer: the lower middle of the screen, clear of any control.</summary>
    private Vector2 RestPoint()
    {
        var size = ScreenSize;
        for (float y = 0.72f; y > 0.3f; y -= 0.06f)
        {
            var p = new Vector2(size.X / 2f, size.Y * y);
            if (_world.Ui.HitTest(p)?.SceneObject.GetComponentInParent<Button>() == null) return p;
        }
        return new Vector2(size.X / 2f, size.Y * 0.5f);
    }

    private void Press(Vector2 at)
    {
        _finger = at;
        _input.Press(at);
        _down = true;
    }

    private void Lift()
    {
        _input.Release();
        _down = false;
        _releaseNext = false;
    }

    // What the gun touches as the run ends, for messages.
    private string Touching()
    {
        var col = PlayerActor.I.col;
        if (col == null) return "";
        var found = new List<Engine.Physics.Collider>();
        _world.Physics.OverlapSphere(col.WorldBounds.Center, 1.6f, found);
        var names = found.Where(c => c.SceneObject.GetComponentInParent<PlayerActor>() == null)
            .Select(c => $"{c.SceneObject.Name} x {Fmt.Num(MathF.Round(c.WorldBounds.Center.X, 1))}");
        return ", touching: " + string.Join(" ", names);
    }

    /// <summary>Where the game stands, for messages of tests that fail.</summary>
    public string Describe()
    {
        var ui = _world.FindFirst<UIManager>();
        var runner = _world.FindFirst<Movement>();
        return $"layout {LevelSystem.currentLevel?.Name}, player {PlayerActor.currentState}, UI {ui?.state}, "
            + $"playing {LevelSystem.IsPlaying}, runner at {runner?.Transform.Position}, money {Score.I.score}, "
            + $"damage {PlayerActor.I.damage}, wins {Wins}, losses {Losses}";
    }
}
