/*
 * Checks pointer, axis and text input by feeding a world from a scripted source. A test queues
 * actions on the script, calls Frame to run one tick, then reads the state through Input. The tick
 * in between matters: the assertions read what the last frame took in, and one-frame states such
 * as Down, Up and typed text are gone after the next.
 */
using System.Numerics;
using Engine;
using Engine.Input;

namespace Engine.Tests.Input;

public class InputStateTests
{
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });
    private readonly ScriptedInput _script = new();
    private InputState Input => _world.Input;

    /// <summary>
    /// The script must be in place before the first tick, as Frame only ticks the world and never
    /// hands input over itself. xUnit makes a new instance for each test, so world and script start
    /// fresh.
    /// </summary>
    public InputStateTests() { Input.Source = _script; }

    private void Frame() => _world.Tick(1f / 60f);

    [Fact]
    public void PointerBecomesFingerZeroThroughPressHoldAndRelease()
    {
        _script.Press(new Vector2(100, 200));
        Frame();
        var f = Assert.Single(Input.Fingers);
        Assert.Equal((0, true, true, false), (f.Index, f.Down, f.Set, f.Up));
        Assert.Equal(new Vector2(100, 200), f.StartScreenPosition);
        Assert.Equal(Vector2.Zero, f.ScreenDelta);
        Assert.True(Input.PointerDown && Input.PointerHeld && !Input.PointerUp);

        _script.MoveTo(new Vector2(130, 190));
        Frame();
        // The finger taken after the press is read again here without a new lookup: the same
        // object is updated in place from frame to frame.
        Assert.Equal((false, true, false), (f.Down, f.Set, f.Up));
        Assert.Equal(new Vector2(30, -10), f.ScreenDelta);
        Assert.Equal(new Vector2(100, 200), f.StartScreenPosition);
        Assert.Equal(1f / 60f, f.Age, 5);
        Assert.True(!Input.PointerDown && Input.PointerHeld);

        _script.Release();
        Frame();
        // A released finger stays listed for one more frame with Up set, so a reader can see the
        // release; the next tick removes it.
        Assert.Same(f, Assert.Single(Input.Fingers));
        Assert.Equal((false, false, true), (f.Down, f.Set, f.Up));
        Assert.True(Input.PointerUp && !Input.PointerHeld);

        Frame();
        Assert.Empty(Input.Fingers);
        Assert.False(Input.PointerUp);
    }

    [Fact]
    public void FingerAgeRunsInRealTimeWhileTheGameIsFrozen()
    {
        Time.TimeScale = 0f;
        _script.Press(Vector2.Zero);
        // The first frame starts the finger at age 0 and the other 30 add 30 / 60 = 0.5 s,
        // although the time scale is 0.
        for (int i = 0; i < 31; i++) Frame();
        Assert.Equal(0.5f, Input.Fingers[0].Age, 4);
    }

    [Fact]
    public void MouseXIsATenthOfThePixelsMovedAndIgnoresTheJumpOfAPress()
    {
        _script.MoveTo(new Vector2(10, 0));
        Frame();
        _script.Press(new Vector2(300, 50));
        Frame();
        // The press moved the pointer from x 10 to 300; counted as movement, that would read 29.
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        _script.MoveTo(new Vector2(340, 80));
        Frame();
        // From 300 to 340 is 40 pixels, a tenth of which is 4; the 30 pixels moved in y play no
        // part.
        Assert.Equal(4f, Input.GetAxis("Mouse X"), 5);
        _script.MoveTo(new Vector2(320, 80));
        Frame();
        Assert.Equal(-2f, Input.GetAxis("Mouse X"), 5);
        Frame();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
    }

    [Fact]
    public void UnknownAxisAnswersZeroAndComplainsOnce()
    {
        var log = Log.StartCapture();
        try
        {
            Assert.Equal(0f, Input.GetAxis("Jump"));
            Assert.Equal(0f, Input.GetAxis("Jump"));
            Assert.Single(log, e => e.Level == LogLevel.Error);
        }
        finally { Log.StopCapture(); }
    }

    [Fact]
    public void TypedTextAndKeysLastOneFrame()
    {
        _script.Type("ab");
        _script.Type("c");
        _script.PressBackspace();
        _script.PressEnter();
        _script.SetScreenSize(new Vector2(800, 600));
        Frame();
        // Text and keys share one string in the order they were scripted, backspace as \b and
        // enter as \n.
        Assert.Equal("abc\b\n", Input.TypedText);
        Assert.Equal(new Vector2(800, 600), Input.ScreenSize);
        Frame();
        Assert.Equal("", Input.TypedText);
        Assert.Equal(new Vector2(800, 600), Input.ScreenSize);
    }
}
