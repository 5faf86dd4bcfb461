using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Draws the immediate overlay's labels (window pixels) on top of the UI, with a thin outline.</summary>
internal static class OverlayRenderer
{
    public static void Draw(Overlay overlay, FontSet fonts)
    {
        var labels = overlay.Labels;
        for (int i = 0; i < labels.Count; i++)
        {
            var l = labels[i];
            var box = new Rectangle(l.X, l.Y, l.Width, l.Height);
            fonts.Regular.Draw(l.Text, box, l.FontSize, TextAlign.Left, VerticalAlign.Top, Coords.ToRaylib(l.Color),
                1f, new Raylib_cs.Color(0, 0, 0, 200));
        }
    }
}
