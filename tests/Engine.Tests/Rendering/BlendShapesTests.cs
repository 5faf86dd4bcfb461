/*
 * Checks that blend shape weights, kept within 0 to 100, stretch an object's scale between its
 * rest scale and a target. The scale is worked out from the rest scale each time, so repeated
 * calls give the same result.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class BlendShapesTests
{
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });

    private static BlendShapes NewShapes()
    {
        var o = new SceneObject("blob");
        o.Transform.LocalScale = new Vector3(2, 2, 2);
        var b = o.AddComponent<BlendShapes>();
        // A factor per axis at full weight: rest scale 2 becomes 3, 1 and 2.
        b.Targets[0] = new Vector3(1.5f, 0.5f, 1f);
        return b;
    }

    /// <summary>
    /// At weight 50 half of each change applies: x is 2 * 1.25 = 2.5 and y is 2 * 0.75 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2f, 2f)]
    [InlineData(50f, 50f, 2.5f, 1.5f)]
    [InlineData(100f, 100f, 3f, 1f)]
    [InlineData(250f, 100f, 3f, 1f)]
    [InlineData(-20f, 0f, 2f, 2f)]
    public void The_weight_is_clamped_and_deforms_the_rest_scale(float weight, float stored, float x, float y)
    {
        var b = NewShapes();
        b.SetBlendShapeWeight(0, weight);
        Assert.Equal(stored, b.GetBlendShapeWeight(0));
        var s = b.Transform.LocalScale;
        Assert.Equal(x, s.X, 4);
        Assert.Equal(y, s.Y, 4);
        Assert.Equal(2f, s.Z, 4);
    }

    [Fact]
    public void Weights_do_not_compound_and_return_to_rest()
    {
        var b = NewShapes();
        // If weights built on the current scale, x would go 3, 4.5 and on upward.
        for (int i = 0; i < 5; i++) b.SetBlendShapeWeight(0, 100f);
        Assert.Equal(new Vector3(3f, 1f, 2f), b.Transform.LocalScale);
        b.SetBlendShapeWeight(0, 0f);
        Assert.Equal(new Vector3(2f, 2f, 2f), b.Transform.LocalScale);
    }

    [Fact]
    public void An_index_out_of_range_changes_nothing()
    {
        var b = NewShapes();
        Log.StartCapture();
        b.SetBlendShapeWeight(3, 50f);
        Assert.Equal(new Vector3(2f, 2f, 2f), b.Transform.LocalScale);
        Assert.Equal(0f, b.GetBlendShapeWeight(3));
        Assert.Contains(Log.Capture!, e => e.Level == LogLevel.Warning);
        Log.StopCapture();
    }
}
