using Desktop.Rendering;
using Raylib_cs;
using Xunit;

namespace Desktop.Tests;

/// <summary>Where a floating text that must stay on screen is drawn, in a 540x960 window (margin 10.8).</summary>
public class LabelPlacementTests
{
    public static TheoryData<Rectangle, float, float> Boxes() => new()
    {
        // box (x, y, w, h), drawn x, drawn y
        { new Rectangle(100, 300, 200, 60), 100f, 300f },
        { new Rectangle(-80, 300, 200, 60), 10.8f, 300f },
        { new Rectangle(460, 300, 200, 60), 329.2f, 300f },
        { new Rectangle(100, -30, 200, 60), 100f, 10.8f },
        // Exactly as wide as the window less its margins (float rounding once made the bounds cross).
        { new Rectangle(300, 300, 518.4f, 60), 10.8f, 300f },
        { new Rectangle(-50, 300, 518.40002f, 60), 10.8f, 300f },
        { new Rectangle(100, 0, 200, 938.4f), 100f, 10.8f },
        // Wider than the window: its middle on the window's.
        { new Rectangle(-300, 300, 700, 60), -80f, 300f },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_text_kept_in_view_moves_whole_inside_the_window_keeping_its_size(Rectangle box, float x, float y)
    {
        var drawn = LabelRenderer.Inside(box, 540, 960);
        Assert.Equal(x, drawn.X, 2);
        Assert.Equal(y, drawn.Y, 2);
        Assert.Equal(box.Width, drawn.Width);
        Assert.Equal(box.Height, drawn.Height);
    }
}
