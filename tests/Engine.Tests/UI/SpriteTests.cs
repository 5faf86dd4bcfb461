/*
 * Checks the sprites the UI draws with: the factory's shapes, gradients and icons, template
 * renders, and sprites painted on demand. Most tests read pixels back, often as alpha through the
 * Alpha helper, at points where a shape must be solid or clear. Others pin down sharing: equal
 * parameters give the same object, and a painter runs once even with several readers at the same
 * time.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class SpriteTests
{
    /// <summary>
    /// Fractions run over width - 1 and height - 1, so 1 means the last column or row and not one
    /// past it. For a width of 64, 0.5 gives 31.5, cut to pixel 31.
    /// </summary>
    private static float Alpha(Sprite s, float fx, float fy) =>
        s.GetPixel((int)(fx * (s.Width - 1)), (int)(fy * (s.Height - 1))).A;

    [Theory]
    [InlineData("circle", 1f, 0f)]
    [InlineData("ring", 0f, 0f)]
    [InlineData("rounded", 1f, 0f)]
    public void Shapes_are_solid_where_drawn_and_clear_outside(string shape, float centreAlpha, float cornerAlpha)
    {
        var s = shape switch
        {
            "circle" => SpriteFactory.Circle(64),
            "ring" => SpriteFactory.Ring(64, 8),
            _ => SpriteFactory.RoundedRect(64, 48, 16),
        };

        Assert.Equal(centreAlpha, Alpha(s, 0.5f, 0.5f), 2);
        Assert.Equal(cornerAlpha, Alpha(s, 0f, 0f), 2);
        // Four bytes per pixel, alpha last.
        Assert.Equal(s.Width * s.Height * 4, s.Pixels.Length);
        Assert.True(s.Version > 0);
    }

    [Fact]
    public void A_rounded_rect_is_nine_sliced_by_its_radius_and_a_ring_is_solid_on_its_band()
    {
        var rounded = SpriteFactory.RoundedRect(64, 48, 16);
        var ring = SpriteFactory.Ring(64, 8);

        Assert.Equal(new System.Numerics.Vector4(16), rounded.Border);
        // The middle of the top edge lies between the rounded corners, so it must be solid right
        // up to row 0.
        Assert.Equal(1f, Alpha(rounded, 0.5f, 0f), 2);
        // x = 4 on the middle row is the centre of the 8 pixel band on the ring's left side.
        Assert.Equal(1f, ring.GetPixel(4, 32).A, 2);
    }

    [Fact]
    public void Sprites_are_made_once_per_parameters()
    {
        Assert.Same(SpriteFactory.Circle(32), SpriteFactory.Circle(32));
        Assert.NotSame(SpriteFactory.Circle(32), SpriteFactory.Circle(33));
        Assert.Same(SpriteFactory.Icon(IconKind.Star, 64), SpriteFactory.Icon(IconKind.Star, 64));
        Assert.NotSame(SpriteFactory.Gradient(Color.Red, Color.Blue), SpriteFactory.Gradient(Color.Red, Color.Green));
    }

    [Fact]
    public void A_render_of_a_template_is_a_clear_sprite_of_its_size_that_names_the_template_for_the_host()
    {
        var s = Sprite.RenderOfTemplate("Pistol", 96, 64);

        Assert.Equal("Pistol", s.RenderOf);
        Assert.Equal((96, 64), (s.Width, s.Height));
        Assert.Equal(0f, Alpha(s, 0.5f, 0.5f));
        Assert.Null(SpriteFactory.Circle(8).RenderOf);
    }

    [Fact]
    public void A_gradient_runs_from_its_start_colour_at_the_top_to_its_end_at_the_bottom()
    {
        var g = SpriteFactory.Gradient(Color.Red, Color.Blue, vertical: true, length: 16);

        Assert.Equal(Color.Red, g.GetPixel(0, 0));
        Assert.Equal(Color.Blue, g.GetPixel(0, g.Height - 1));
    }

    /// <summary>
    /// Built from the enum, so a new IconKind is tested without a change here.
    /// </summary>
    public static TheoryData<IconKind> AllIcons => new(Enum.GetValues<IconKind>());

    [Theory]
    [MemberData(nameof(AllIcons))]
    public void Every_icon_has_a_body_inside_clear_corners(IconKind kind)
    {
        var s = SpriteFactory.Icon(kind, 64);
        int solid = 0;
        // Starts at 3 and steps by 4 to visit just the alpha bytes.
        for (int i = 3; i < s.Pixels.Length; i += 4) if (s.Pixels[i] > 200) solid++;

        Assert.Equal((64, 64), (s.Width, s.Height));
        // Of 4096 pixels, 409 to 3686 must be solid, so neither a nearly empty icon nor a filled
        // square passes.
        Assert.InRange(solid, 64 * 64 / 10, 64 * 64 * 9 / 10);
        Assert.Equal(0f, Alpha(s, 0f, 0f));
        Assert.Equal(0f, Alpha(s, 1f, 1f));
    }

    [Fact]
    public async Task A_painted_sprite_is_painted_once_whoever_asks_first()
    {
        int paints = 0;
        var s = Sprite.Painted(2, 1, "two", () =>
        {
            // The painter runs on whichever pool thread reads first, so the count has to be atomic
            // to reveal a second run.
            Interlocked.Increment(ref paints);
            return new byte[] { 255, 0, 0, 255, 0, 0, 255, 128 };
        });
        // Four tasks compete for the first read. Each must see the finished second pixel, bytes 4
        // to 7, and not a half-painted one.
        var reads = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => s.GetPixel(1, 0))));

        Assert.All(reads, c => Assert.Equal(Color.Rgb(0, 0, 255, 128), c));
        Assert.False(s.Unpainted);
        Assert.Equal(1, paints);
        Assert.Equal(1, s.Version);
    }
}
