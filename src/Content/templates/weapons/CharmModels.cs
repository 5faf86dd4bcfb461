/*
 * Builds the small charm models a gun can wear, as children of one parent node. Build makes one
 * hidden node for each CharmRareKey value, adds a scaled inner node with a string, and passes that
 * to Trinket, which draws the shape for the key. WeaponTemplates.BuildGun calls Build once for a
 * holder and then reads the children back by index into the holder's charms list, so the order of
 * creation is the order of that list.
 */
using P = Content.Models.WeaponPalette;

namespace Content.Templates.Weapons;

/// <summary>The twelve charms that can hang on a gun, in <see cref="CharmRareKey"/> order: small trinkets on a string.</summary>
internal static class CharmModels
{
    /// <summary>The charms under <paramref name="charmsParent"/>, each drawn <paramref name="scale"/> times its hand size.</summary>
    public static void Build(Transform charmsParent, float scale)
    {
        // Enum.GetValues sorts by value, and BuildModel makes its charm hang points with the same
        // loop, so charm i and point i share a key. Other children added to this parent would
        // shift the indexes.
        foreach (CharmRareKey key in Enum.GetValues<CharmRareKey>())
        {
            var charm = SceneObject.CreateChild(key.ToString(), charmsParent);
            charm.SetActive(false);
            // Hanging a charm resets its own scale, so the size sits on an inner node.
            var t = Model.Empty(charm.Transform, "Trinket", Vector3.Zero);
            t.LocalScale = new Vector3(scale);
            // The 0.12 long string is centred at -0.06, so it runs from the node's origin, where
            // the charm hangs, down to -0.12.
            Model.Box(t, "String", new Vector3(0f, -0.06f, 0f), new Vector3(0.01f, 0.12f, 0.01f), Palette.Ink);
            Trinket(t, key);
        }
    }

    /// <summary>
    /// Draws in hand units, since the parent node carries the scale. A key without a case throws
    /// nothing and leaves a bare string.
    /// </summary>
    private static void Trinket(Transform t, CharmRareKey key)
    {
        // Centre of the trinket, 0.04 below the string's end, so a shape reaching at least 0.04
        // upward meets the string.
        var at = new Vector3(0f, -0.16f, 0f);
        switch (key)
        {
            case CharmRareKey.Donut:
                Model.Cylinder(t, "Ring", at, new Vector3(0.12f, 0.04f, 0.12f), Color.Hex("#F4A3C0"), new Vector3(90f, 0f, 0f));
                // Deeper than the ring, 0.05 against 0.04, so the dark disc shows on both faces
                // instead of being buried in it.
                Model.Cylinder(t, "Hole", at, new Vector3(0.05f, 0.05f, 0.05f), Color.Hex("#8B5A2B"), new Vector3(90f, 0f, 0f));
                break;
            case CharmRareKey.CowBoy:
                Model.Cylinder(t, "Brim", at, new Vector3(0.16f, 0.015f, 0.16f), P.Wood);
                Model.Cylinder(t, "Crown", at + new Vector3(0f, 0.04f, 0f), new Vector3(0.08f, 0.07f, 0.08f), P.Wood);
                break;
            case CharmRareKey.Pizza:
                Model.Cone(t, "Slice", at, new Vector3(0.12f, 0.14f, 0.03f), Color.Hex("#FFC857"), new Vector3(0f, 0f, 180f));
                break;
            case CharmRareKey.Smile:
                Model.Sphere(t, "Face", at, 0.1f, Palette.Coin);
                break;
            case CharmRareKey.HotDog:
                Model.Capsule(t, "Bun", at, new Vector3(0.06f, 0.16f, 0.06f), Color.Hex("#E9B872"), new Vector3(0f, 0f, 90f));
                break;
            case CharmRareKey.Basketball:
                Model.Sphere(t, "Ball", at, 0.11f, Color.Hex("#F26B1D"));
                break;
            case CharmRareKey.Star:
                // Two equal squares, one turned 45 degrees, overlap into an eight-pointed star.
                Model.Box(t, "PointsA", at, new Vector3(0.1f, 0.1f, 0.02f), Palette.Coin, new Vector3(0f, 0f, 45f));
                Model.Box(t, "PointsB", at, new Vector3(0.1f, 0.1f, 0.02f), Palette.Coin);
                break;
            case CharmRareKey.Halloween:
                Model.Sphere(t, "Pumpkin", at, 0.11f, Color.Hex("#FF7B00"));
                Model.Box(t, "Stem", at + new Vector3(0f, 0.06f, 0f), new Vector3(0.02f, 0.03f, 0.02f), Palette.Grass);
                break;
            case CharmRareKey.Cat:
                Model.Sphere(t, "Head", at, 0.1f, Palette.Ink);
                Model.Cone(t, "EarLeft", at + new Vector3(-0.03f, 0.05f, 0f), new Vector3(0.03f, 0.04f, 0.03f), Palette.Ink);
                Model.Cone(t, "EarRight", at + new Vector3(0.03f, 0.05f, 0f), new Vector3(0.03f, 0.04f, 0.03f), Palette.Ink);
                break;
            case CharmRareKey.MagicStone:
                Model.Part(t, "Gem", Engine.Rendering.PrimitiveShape.Sphere, at, new Vector3(0.08f, 0.12f, 0.08f), P.Plasma, unlit: true);
                break;
            case CharmRareKey.Knife:
                Model.Box(t, "Blade", at, new Vector3(0.02f, 0.12f, 0.04f), P.Steel);
                Model.Box(t, "Handle", at + new Vector3(0f, 0.08f, 0f), new Vector3(0.025f, 0.05f, 0.045f), P.Black);
                break;
            case CharmRareKey.PoliceBadge:
                Model.Cylinder(t, "Badge", at, new Vector3(0.1f, 0.02f, 0.1f), Palette.ButtonBlue, new Vector3(90f, 0f, 0f));
                // The badge is 0.02 thick, so its front face lies at -0.01; the star's centre at
                // -0.012 keeps it showing there.
                Model.Sphere(t, "Star", at + new Vector3(0f, 0f, -0.012f), 0.04f, Palette.Coin);
                break;
        }
    }
}
