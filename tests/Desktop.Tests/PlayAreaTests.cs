using System.Numerics;
using Desktop.Input;

namespace Desktop.Tests;

public class PlayAreaTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(450, 1000, 0, 100, 450, 800)]   // narrow: border above and below
    [InlineData(960, 700, 283, 0, 394, 700)]    // wide: border left and right
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(180, 320, 0, 0, 180, 320)]
    [InlineData(0, 0, 0, 0, 1, 1)]              // a minimised window still has a play area
    public void TheLargestPortraitRectangleSitsInTheMiddle(int w, int h, int x, int y, int pw, int ph)
    {
        Assert.Equal(new PlayArea(x, y, pw, ph), PlayArea.For(w, h));
    }

    [Fact]
    public void WindowPointsAreTakenFromThePlayAreasCorner()
    {
        var area = PlayArea.For(960, 700);
        Assert.Equal(new Vector2(0, 10), area.FromWindow(new Vector2(283, 10)));
        Assert.Equal(new Vector2(-283, 0), area.FromWindow(Vector2.Zero));
    }
}
