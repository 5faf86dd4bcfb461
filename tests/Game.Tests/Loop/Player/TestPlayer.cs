using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Tovask.Player;

namespace Game.Tests.Loop;

/// <summary>
/// Plays the real game scene the way a careful player would, through scripted fingers only: presses
/// START on the start screen, drags toward the better gate of each pair and away from enemies its guns
/// cannot shoot down in time, and takes the end screens through their buttons. It reads the scene to
/// decide and never changes it: whatever it achieves, a player with a finger could.
/// </summary>
public sealed class TestPlayer
{
    public const float Frame = 1f / 60f;
    /// <summary>Pixels a drag moves in one frame at most: a brisk swipe.</summary>
    private const float MaxDragPerFrame = 24f;
    private const float ScreenEdge = 16f;

    private readonly World _world;
    private readonly ScriptedInput _input = new();
    private bool _down;
    private bool _releaseNext;
    private Vector2 _finger;

    public TrackView View { get; } = new();

    /// <summary>A careless player: runs at the nearest enemy instead of away from it.</summary>
    public bool SteerIntoEnemies { get; set; }

    public long FramesPlayed { get; private set; }

    public TestPlayer(World world)
    {
        _world = world;
        world.Input.Source = _input;
    }

    private Vector2 ScreenSize => _world.Input.ScreenSize;

    /// <summary>Decides, moves the finger, and ticks one frame.</summary>
    public void Tick()
    {
        Decide();
        _world.Tick(Frame);
        FramesPlayed++;
    }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Tick();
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
        switch (PlayerActor.currentState)
        {
            case PlayerState.Playing:
            case PlayerState.LevelEnd:
            case PlayerState.BonusLevelEnding:
                Steer();
                break;
            default:
                if (_down) Lift();
                else Screens();
                break;
        }
    }

    // ---- Screens --------------------------------------------------------------------------------

    private void Screens()
    {
        var start = PlayerActor.I.startBtn;
        if (PlayerActor.currentState == PlayerState.Idle && start != null && start.ActiveInHierarchy)
            TryClick(start);
    }

    /// <summary>Taps a button where it is drawn, if nothing covers it; true when the tap went down.</summary>
    public bool TryClick(SceneObject buttonObject)
    {
        var button = buttonObject.GetComponent<Button>();
        if (button == null || !button.IsActiveAndEnabled || !button.Interactable) return false;
        var at = _world.Ui.ScreenRect((RectTransform)buttonObject.Transform).Center;
        var hit = _world.Ui.HitTest(at);
        if (hit == null || hit.SceneObject.GetComponentInParent<Button>() != button) return false;
        Press(at);
        _releaseNext = true;
        return true;
    }

    // ---- Steering -------------------------------------------------------------------------------

    private void Steer()
    {
        View.Read(_world);
        var movement = Movement.I;
        float range = movement.MaxXToLocalMove - 1f;
        float target = SteerIntoEnemies ? LaneChooser.NearestEnemy(View) ?? View.GunX : LaneChooser.Choose(View, range);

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
}
