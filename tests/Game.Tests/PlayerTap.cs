using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;

namespace Game.Tests;

/// <summary>A tap on the screen at a player's pace, for tests that press the real screens.</summary>
public static class PlayerTap
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Waits as a player between two taps does (a press on another button right after a tap is
    /// refused, for a while after an ad closes on any), then presses and releases a frame apart.
    /// </summary>
    public static void At(World world, ScriptedInput input, Vector2 at)
    {
        float wait = MathF.Max(Button.ArmSeconds, ButtonAt(world, at)?.SettleSeconds ?? 0f);
        for (float t = 0f; t < wait || Time.RealTimeSinceStartPrecise < world.Ui.PressesRefusedUntil; t += Frame) world.Tick(Frame);
        input.Press(at);
        world.Tick(Frame);
        input.Release();
        world.Tick(Frame);
    }

    private static Button? ButtonAt(World world, Vector2 at)
    {
        for (var t = world.Ui.HitTest(at)?.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Button>() is Button b) return b;
        return null;
    }
}
