namespace Engine.Rendering;

/// <summary>The window's size in pixels, as the host last reported it.</summary>
public static class Screen
{
    public static float Width => World.Current.Input.ScreenSize.X;
    public static float Height => World.Current.Input.ScreenSize.Y;
}
