/*
 * Checks which part of an image is shown for a fill method, origin, direction and amount. Filled
 * builds the image, and the tests then read either the visible rectangle or whether a single point
 * is filled. Positions are fractions of the image measured from its top left, with y down.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class FillTests
{
    private static Image Filled(FillMethod method, int origin, float amount, bool clockwise = true)
    {
        // Not kept, yet needed: the element below is created without being given a world.
        _ = new World(new WorldOptions { SaveToDisk = false });
        var image = RectTransform.Create("fill").SceneObject.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        image.FillClockwise = clockwise;
        return image;
    }

    /// <summary>
    /// Origin 0 is the left or the bottom, and 1 the opposite side. A quarter from the bottom
    /// therefore starts at y 0.75, because y counts from the top. Amounts outside 0 to 1 are held
    /// to that range.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f, 0f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.3f, 0.7f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0.25f, 0f, 0.75f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, 1, 0.25f, 0f, 0f, 1f, 0.25f)]
    [InlineData(FillMethod.Horizontal, 0, 1.7f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Horizontal, 0, -1f, 0f, 0f, 0f, 1f)]
    public void Linear_fills_show_the_part_from_their_origin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var f = Filled(method, origin, amount).VisibleFraction;

        Assert.Equal(new[] { x, y, w, h }, new[] { f.X, f.Y, f.Width, f.Height }, new ToleranceComparer(1e-5f));
    }

    /// <summary>
    /// Seen as clock angles from the top, the point (0.75, 0.25) is at 45 degrees and (0.75, 0.75)
    /// at 135. A quarter fill covers 0 to 90 and shows only the first; a half fill shows both.
    /// </summary>
    [Theory]
    // origin, clockwise, amount, point (fraction from the top-left), shown
    [InlineData(0, true, 0.25f, 0.75f, 0.25f, true)]   // right of top
    [InlineData(0, true, 0.25f, 0.25f, 0.25f, false)]  // left of top
    [InlineData(0, true, 0.25f, 0.75f, 0.75f, false)]  // lower right
    [InlineData(0, true, 0.5f, 0.75f, 0.75f, true)]
    [InlineData(0, true, 0.5f, 0.25f, 0.75f, false)]   // lower left
    [InlineData(0, false, 0.25f, 0.25f, 0.25f, true)]
    [InlineData(0, false, 0.25f, 0.75f, 0.25f, false)]
    [InlineData(2, true, 0.25f, 0.25f, 0.75f, true)]   // from the bottom, clockwise goes left
    [InlineData(2, true, 0.25f, 0.75f, 0.25f, false)]
    [InlineData(0, true, 0f, 0.75f, 0.25f, false)]
    [InlineData(0, true, 1f, 0.25f, 0.25f, true)]
    public void A_radial_fill_sweeps_from_its_origin(int origin, bool clockwise, float amount, float px, float py, bool shown)
    {
        var image = Filled(FillMethod.Radial360, origin, amount, clockwise);

        Assert.Equal(shown, image.IsFilledAt(new Vector2(px, py)));
    }

    /// <summary>
    /// Origin 1 starts at 90 degrees, and half a turn counterclockwise is a sweep of -180. Once the
    /// type is Simple, the fill settings remain but no longer hide anything.
    /// </summary>
    [Fact]
    public void Radial_start_and_sweep_for_the_host()
    {
        var image = Filled(FillMethod.Radial360, 1, 0.5f, clockwise: false);

        Assert.Equal(90f, image.RadialStartAngle);
        Assert.Equal(-180f, image.RadialSweep);
        image.Type = ImageType.Simple;
        Assert.Equal(new UiRect(0, 0, 1, 1), image.VisibleFraction);
        Assert.True(image.IsFilledAt(new Vector2(0.25f, 0.25f)));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash; a constant is the
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
