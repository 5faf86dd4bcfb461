using System.Numerics;
using Engine;
using Engine.Input;

namespace Game.Tests;

/// <summary>A tap on the screen at a player's pace, for tests that press the real screens.</summary>
public static class PlayerTap
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Waits as a player between two taps does (a press on another button right after a tap is
    /// refused), then presses and releases a frame apart.
    /// </summary>
    public static void At(World world, ScriptedInput input, Vector2 at)
    {
        for (float t = 0f; t < Engine.UI.Button.ArmSeconds; t += Frame) world.Tick(Frame);
        input.Press(at);
        world.Tick(Frame);
        input.Release();
        world.Tick(Frame);
    }
}
