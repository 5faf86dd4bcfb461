using System.Globalization;

/// <summary>
/// The frame-time overlay: a smoothed frame time and the frames per second it makes, drawn over a
/// strip along the top of the window. Switched on by the UI manager from the configuration.
/// </summary>
public class FPSDisplay : Behaviour
{
    public Color displayColor = Color.White;
    /// <summary>Where the text sits in its strip; overlay labels are drawn from their left edge.</summary>
    public TextAlign displayPosition = TextAlign.Left;
    public float deltaTime;

    protected override void Update() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;

    protected override void OnOverlay()
    {
        float w = Screen.Width, h = Screen.Height;
        float height = h * 2f / 100f;
        int fontSize = (int)(h * 2 / 100);
        World.Current.Overlay.Label(0f, 0f, w, height, Text(deltaTime), fontSize, displayColor);
    }

    /// <summary>"16.7 ms (60 fps)" for a frame time in seconds.</summary>
    public static string Text(float seconds)
    {
        float fps = seconds > 0f ? 1f / seconds : 0f;
        return string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", seconds * 1000f, fps);
    }
}
