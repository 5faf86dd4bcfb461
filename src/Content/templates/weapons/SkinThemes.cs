/*
 * Repaints a finished gun in one of six colour themes and adds that theme's ornaments. Apply
 * measures the gun, recolours the parts it has, then runs the set's trim method; trims must come
 * last, or Recolour would repaint them too. The trim methods pick spots by fractions of the gun's
 * length and ask the bounds taken at the start for the surface there, so they never measure their
 * own shapes. GunLooks measures the body again afterwards for the charm anchor, so a trim on the
 * right side can move it.
 */
namespace Content.Templates.Weapons;

/// <summary>
/// The six weapon-skin sets, each a theme of its own, shared by the three weapons of the set: the
/// gun's parts take the theme's colours (dark, main and light parts keep their contrast) and the
/// theme adds its own trims, fitted to each gun's shape.
/// </summary>
internal static class SkinThemes
{
    /// <summary>
    /// Dark, Main and Light are targets for lit parts, chosen by brightness. Glow is for unlit
    /// parts; null leaves them their own colour.
    /// </summary>
    private sealed record Theme(Color Dark, Color Main, Color Light, Color? Glow);

    private static readonly Theme Jungle = new(Color.Hex("#1E6B3A"), Color.Hex("#3FBF5F"), Color.Hex("#FFD23F"), null);
    private static readonly Theme Royal = new(Color.Hex("#3D1F7A"), Color.Hex("#7B3FE4"), Color.Hex("#FFC93C"), null);
    private static readonly Theme Ivory = new(Color.Hex("#8C96A3"), Color.Hex("#F3EEE3"), Color.Hex("#FFFFFF"), null);
    private static readonly Theme Desert = new(Color.Hex("#6E4B2A"), Color.Hex("#D8B67A"), Color.Hex("#EFD9A7"), null);
    private static readonly Theme Arctic = new(Color.Hex("#5E93C9"), Color.Hex("#F4F8FF"), Color.Hex("#BDE3FF"), Color.Hex("#9FE8FF"));
    /// <summary>
    /// NeonTrim reads this Glow without a null check, so it must stay set.
    /// </summary>
    private static readonly Theme Neon = new(Color.Hex("#1A1033"), Color.Hex("#3A2370"), Color.Hex("#FF3DB8"), Color.Hex("#FF3DB8"));

    private static readonly Color Gold = Color.Hex("#FFC93C");
    private static readonly Color Ruby = Color.Hex("#E8194F");
    private static readonly Color Cyan = Color.Hex("#3BF4FB");

    /// <summary>The skin of <paramref name="set"/> on the gun built under <paramref name="body"/>.</summary>
    public static void Apply(Transform body, SkinSetKey set, GunShape shape)
    {
        var bounds = new GunBounds(body);
        switch (set)
        {
            case SkinSetKey.SkinSet1: Recolour(body, Jungle); JungleTrim(body, bounds); break;
            case SkinSetKey.SkinSet2: Recolour(body, Royal); RoyalTrim(body, bounds); break;
            case SkinSetKey.SkinSet3: Recolour(body, Ivory); IvoryTrim(body, bounds, shape); break;
            case SkinSetKey.SkinSet4: Recolour(body, Desert); DesertTrim(body, bounds); break;
            case SkinSetKey.SkinSet5: Recolour(body, Arctic); ArcticTrim(body, bounds); break;
            // Takes the sixth set and any value not listed above, so an unexpected key still gets
            // a skin.
            default: Recolour(body, Neon); NeonTrim(body, bounds); break;
        }
    }

    /// <summary>
    /// Run this before the trims are added: it repaints each shape found under the body, whatever
    /// made it.
    /// </summary>
    private static void Recolour(Transform body, Theme theme)
    {
        foreach (var r in body.SceneObject.GetComponentsInChildren<ShapeRenderer>(true))
        {
            var c = r.Material.Color;
            // Unlit parts skip the brightness test, so a glowing part never turns into a dark or
            // main one.
            if (r.Material.Unlit)
            {
                if (theme.Glow is Color glow) r.Material.Color = glow;
                continue;
            }
            // Perceived brightness, with green weighing most. A brown of (0.6, 0.4, 0.2) gives
            // 0.18 + 0.236 + 0.022 = 0.438, which falls between the two limits and takes Main.
            float l = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
            var target = l < 0.22f ? theme.Dark : l < 0.55f ? theme.Main : theme.Light;
            // Keeps 15% of the old colour, so parts that share a target still differ a little.
            r.Material.Color = Color.Lerp(c, target, 0.85f);
        }
    }

    // Feathers on a cord and a leaf tied on top.
    private static void JungleTrim(Transform b, GunBounds g)
    {
        // A fifth of the length in from the back: a gun from -0.7 to 0.3 gets z 0.1. The cord is
        // 0.1 long and centred 0.05 below the underside, so it starts right at the surface.
        float z = g.Back - g.Length * 0.2f, y = g.BottomAt(z);
        Model.Box(b, "TrimCord", new Vector3(0f, y - 0.05f, z), new Vector3(0.01f, 0.1f, 0.01f), Palette.Ink);
        Model.Box(b, "TrimFeatherRed", new Vector3(-0.02f, y - 0.15f, z), new Vector3(0.015f, 0.14f, 0.05f), Ruby, new Vector3(0f, 0f, 12f));
        Model.Box(b, "TrimFeatherYellow", new Vector3(0.02f, y - 0.14f, z + 0.02f), new Vector3(0.015f, 0.12f, 0.05f), Gold, new Vector3(0f, 0f, -12f));
        float top = g.TopAt(g.MidZ);
        Model.Part(b, "TrimLeaf", PrimitiveShape.Sphere, new Vector3(0f, top + 0.01f, g.MidZ), new Vector3(0.1f, 0.03f, 0.22f), Color.Hex("#2E9E4A"));
    }

    // A small golden crown on top and a ruby on each side.
    private static void RoyalTrim(Transform b, GunBounds g)
    {
        float z = g.Back - g.Length * 0.35f, top = g.TopAt(z);
        Model.Box(b, "TrimCrownBand", new Vector3(0f, top + 0.015f, z), new Vector3(0.1f, 0.03f, 0.1f), Gold);
        // Three points at x -0.035, 0 and 0.035. Centred at top + 0.06 and 0.06 high, they stand
        // on the band, which ends at top + 0.03.
        for (int i = -1; i <= 1; i++)
            Model.Cone(b, "TrimCrownPoint", new Vector3(i * 0.035f, top + 0.06f, z), new Vector3(0.03f, 0.06f, 0.03f), Gold);
        float right = g.RightAt(0f, g.MidZ);
        // RightAt gives 0 where no part covers that spot; the gun's widest x then keeps the rubies
        // from sinking into the middle. The left ruby mirrors this figure, as GunBounds has no
        // left-hand query.
        if (right <= 0f) right = g.Max.X;
        Model.Sphere(b, "TrimRubyRight", new Vector3(right + 0.01f, 0f, g.MidZ), 0.05f, Ruby);
        Model.Sphere(b, "TrimRubyLeft", new Vector3(-right - 0.01f, 0f, g.MidZ), 0.05f, Ruby);
    }

    // Engraved gold side plates and a gold ring at the muzzle.
    private static void IvoryTrim(Transform b, GunBounds g, GunShape shape)
    {
        float z = g.MidZ, right = g.RightAt(0f, z);
        if (right <= 0f) right = g.Max.X;
        // 30% of the length, capped at 0.35: a gun 1.0 long gets 0.3, one 1.3 long gets 0.35
        // instead of 0.39.
        float len = MathF.Min(0.35f, g.Length * 0.3f);
        // Half the thickness is 0.005, so an offset of 0.006 leaves 0.001 between plate and gun
        // and their faces do not flicker.
        Model.Box(b, "TrimPlateRight", new Vector3(right + 0.006f, 0f, z), new Vector3(0.01f, 0.06f, len), Gold);
        Model.Box(b, "TrimPlateLeft", new Vector3(-right - 0.006f, 0f, z), new Vector3(0.01f, 0.06f, len), Gold);
        Model.Part(b, "TrimMuzzleRing", PrimitiveShape.Cylinder, shape.Muzzle + new Vector3(0f, 0f, 0.04f), new Vector3(0.12f, 0.03f, 0.12f), Gold,
            new Vector3(90f, 0f, 0f));
    }

    // Camouflage patches, a tape wrap and a red-dot sight.
    private static void DesertTrim(Transform b, GunBounds g)
    {
        var patch = new[] { Color.Hex("#6E4B2A"), Color.Hex("#8A8F4A"), Color.Hex("#A9793F") };
        for (int i = 0; i < 4; i++)
        {
            // Patches sit at 20, 40, 60 and 80% of the length from the front, alternately above
            // and below the middle line.
            float z = g.Front + g.Length * (0.2f + 0.2f * i), y = (i % 2 == 0 ? 0.02f : -0.02f);
            float right = g.RightAt(y, z);
            // Skips the pair instead of falling back to the widest x, since a patch there would
            // float beside a gap.
            if (right <= 0f) continue;
            var size = new Vector3(0.01f, 0.05f, 0.12f);
            // The left side takes the next colour along, so the two sides of a pair differ; the
            // remainder wraps the fourth pair back to the first colours.
            Model.Box(b, "TrimPatchRight", new Vector3(right + 0.005f, y, z), size, patch[i % 3], new Vector3(20f * (i % 2 == 0 ? 1 : -1), 0f, 0f));
            Model.Box(b, "TrimPatchLeft", new Vector3(-right - 0.005f, y, z), size, patch[(i + 1) % 3], new Vector3(-20f, 0f, 0f));
        }
        float sz = g.Back - g.Length * 0.45f, top = g.TopAt(sz);
        Model.Box(b, "TrimRedDot", new Vector3(0f, top + 0.035f, sz), new Vector3(0.06f, 0.07f, 0.1f), Color.Hex("#2B2D33"));
        // Set half the sight's depth toward negative z, so the lens sits on the face that looks
        // down the barrel.
        Model.Part(b, "TrimRedDotLens", PrimitiveShape.Sphere, new Vector3(0f, top + 0.045f, sz - 0.05f), new Vector3(0.04f), Ruby, unlit: true);
    }

    // Ice crystals growing out of the top.
    private static void ArcticTrim(Transform b, GunBounds g)
    {
        // The same colour as Arctic's Glow, so the crystals match the gun's own unlit parts.
        var ice = Color.Hex("#9FE8FF");
        // Paired by index with the heights below; the loop runs to this array's length, so give
        // both the same number of entries.
        float[] at = { 0.3f, 0.45f, 0.6f };
        float[] tall = { 0.1f, 0.16f, 0.12f };
        for (int i = 0; i < at.Length; i++)
        {
            float z = g.Front + g.Length * at[i], top = g.TopAt(z);
            // Raised by half its height so its base meets the surface. The turn is (-15, -10),
            // none, then (15, 10), which fans the crystals out.
            Model.Part(b, "TrimIce", PrimitiveShape.Cone, new Vector3(0f, top + tall[i] / 2f, z), new Vector3(0.05f, tall[i], 0.05f), ice,
                new Vector3((i - 1) * 15f, 0f, (i - 1) * 10f), unlit: true);
        }
        float right = g.RightAt(0f, g.MidZ);
        // On the right side only, and left out where the gun has no surface. Reaching 0.04 either
        // way from right + 0.03, it sinks 0.01 into the gun.
        if (right > 0f)
            Model.Part(b, "TrimIceSide", PrimitiveShape.Cone, new Vector3(right + 0.03f, 0f, g.MidZ), new Vector3(0.04f, 0.08f, 0.04f), ice,
                new Vector3(0f, 0f, -90f), unlit: true);
    }

    // Glowing stripes down both sides and a glowing fin on top.
    private static void NeonTrim(Transform b, GunBounds g)
    {
        float z = g.MidZ, right = g.RightAt(0f, z);
        if (right <= 0f) right = g.Max.X;
        // Grows with the gun without a cap: a gun 1.0 long gets stripes of 0.55.
        float len = g.Length * 0.55f;
        Model.Part(b, "TrimStripeRight", PrimitiveShape.Box, new Vector3(right + 0.006f, 0f, z), new Vector3(0.01f, 0.025f, len), Cyan, unlit: true);
        Model.Part(b, "TrimStripeLeft", PrimitiveShape.Box, new Vector3(-right - 0.006f, 0f, z), new Vector3(0.01f, 0.025f, len), Cyan, unlit: true);
        float fz = g.Back - g.Length * 0.3f, top = g.TopAt(fz);
        // Centred half its 0.1 height above the surface, before the 25 degree tilt about that
        // centre.
        Model.Part(b, "TrimFin", PrimitiveShape.Box, new Vector3(0f, top + 0.05f, fz), new Vector3(0.02f, 0.1f, 0.2f), Neon.Glow!.Value, new Vector3(-25f, 0f, 0f),
            unlit: true);
    }
}
