namespace Engine.Rendering;

/// <summary>One label of the immediate overlay, in window pixels.</summary>
public readonly record struct OverlayLabel(float X, float Y, float Width, float Height, string Text, int FontSize, Color Color);

/// <summary>
/// The immediate overlay: behaviours' overlay callbacks add labels during the overlay pass of each
/// frame, and the host draws them on top of everything.
/// </summary>
public sealed class Overlay
{
    private readonly List<OverlayLabel> _labels = new();

    public IReadOnlyList<OverlayLabel> Labels => _labels;

    /// <summary>Adds a label for this frame.</summary>
    public void Label(float x, float y, float width, float height, string text, int fontSize = 24, Color? color = null) =>
        _labels.Add(new OverlayLabel(x, y, width, height, text, fontSize, color ?? Color.White));

    internal void Begin() => _labels.Clear();
}
