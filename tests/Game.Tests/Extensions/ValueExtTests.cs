/*
 * Pins down the value, string and vector extension methods with small worked inputs. The
 * constructor calls TestWorld.WithSeed(3) first, and xUnit builds a new instance for each case, so
 * the random methods start every case from that same call. Tolerant inputs matter as much as
 * normal ones here: a null string, a layer past 31, a value outside its range and a zero-length
 * axis have fixed answers.
 */
using System.Numerics;
using Engine;
using VantrelExtensionMethods;

namespace Game.Tests.Extensions;

public class ValueExtTests
{
    public ValueExtTests()
    {
        _ = TestWorld.WithSeed(3);
    }

    [Theory]
    [InlineData("abcdef", 3, "abc")]
    [InlineData("abcdef", 6, "abcdef")]
    [InlineData("abcdef", 9, "abcdef")]
    [InlineData("", 0, "")]
    [InlineData(null, 2, null)]
    public void CutString_keeps_at_most_max_length(string? value, int max, string? expected) =>
        Assert.Equal(expected, value.CutString(max));

    [Fact]
    public void AddRandomText_appends_capital_letters()
    {
        var s = "id-".AddRandomText(200);
        Assert.StartsWith("id-", s);
        Assert.Equal(203, s.Length);
        Assert.All(s[3..], c => Assert.InRange(c, 'A', 'Z'));
        // Z has to turn up among the 200 letters, which it could not if the draw left out its
        // upper bound.
        Assert.Contains('Z', s[3..]);
    }

    /// <summary>
    /// Layer 33 wraps to bit 1 (33 mod 32), the bit set in 0b10. int.MinValue has only bit 31 set,
    /// so the sign bit counts as a layer too.
    /// </summary>
    [Theory]
    [InlineData(0b10, 33, true)]
    [InlineData(0b10, 1, true)]
    [InlineData(0b10, 0, false)]
    [InlineData(int.MinValue, 31, true)]
    public void MaskContains_tests_the_layer_bit_modulo_32(int mask, int layer, bool contains) =>
        Assert.Equal(contains, mask.MaskContains(layer));

    /// <summary>
    /// 20 lies at 2.0 of the way through 0..10, so 0..1 gives 2. -5 lies at -0.5, and a falling
    /// range of 10..0 gives 10 + 0.5 * 10 = 15.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 10f, 100f, 200f, 150f)]
    [InlineData(20f, 0f, 10f, 0f, 1f, 2f)]
    [InlineData(-5f, 0f, 10f, 10f, 0f, 15f)]
    public void LinearRemap_maps_without_clamping(float v, float a, float b, float c, float d, float expected) =>
        Assert.Equal(expected, v.LinearRemap(a, b, c, d), 4);

    [Theory]
    [InlineData(0f, 7)]
    [InlineData(1.01f, -7)]
    public void WithRandomSign_follows_the_probability(float negative, int expected) =>
        Assert.Equal(expected, 7.WithRandomSign(negative));

    [Fact]
    public void Nearest_points_on_an_axis_and_a_line()
    {
        // The receiver is the direction, followed by the point and a point on the line. Normalised
        // to (1,0,0), the offset (3,3,0) projects to 3, giving (0,1,0) + (3,0,0). With true below,
        // the raw (2,0,0) enters twice: the projection is 6 and the step 6 * 2 = 12.
        Assert.Equal(new Vector3(3, 1, 0), new Vector3(2, 0, 0).NearestPointOnLine(new Vector3(3, 4, 0), new Vector3(0, 1, 0), false));
        // Taken as normalised, a longer direction scales the answer.
        Assert.Equal(new Vector3(12, 1, 0), new Vector3(2, 0, 0).NearestPointOnLine(new Vector3(3, 4, 0), new Vector3(0, 1, 0), true));
        Assert.Equal(new Vector3(0, 4, 0), new Vector3(0, 5, 0).NearestPointOnAxis(new Vector3(3, 4, 0), false));
        // A zero axis has no direction, and the answer must be zero rather than the NaN of a
        // division by its length.
        Assert.Equal(Vector3.Zero, Vector3.Zero.NearestPointOnAxis(new Vector3(3, 4, 0), false));
    }

    [Fact]
    public void Vector_setters_return_new_vectors()
    {
        var v = new Vector3(1, 2, 3);
        Assert.Equal(new Vector3(9, 2, 3), v.SetX(9));
        Assert.Equal(new Vector3(1, 9, 3), v.SetY(9));
        Assert.Equal(new Vector3(1, 2, 9), v.SetZ(9));
        Assert.Equal(new Vector3(2, 3, 4), v.AddXVal(1).AddYVal(1).AddZVal(1));
        Assert.Equal(new Vector3(7, 8, 9), v.SetVector(7, 8, 9));
        Assert.Equal(new Vector3(1, 2, 5), new Vector2(1, 2).V2ToV3WithZ(5));
        Assert.Equal(new Vector3(1, 2, 3), v);
    }
}
