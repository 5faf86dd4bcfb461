/*
 * Builds the simpler hand weapons out of primitive shapes, one method for each weapon. A method
 * adds its parts under the node it is given and returns a GunShape with the muzzle point and
 * exactly one moving part: a Bend node that is stretched, a Bolt that slides or a Hammer that
 * turns. WeaponTemplates.BuildModel wires these to the weapon's animation fields and turns the
 * muzzle into the fire point. Guns point along -z, with +x on the right, so barrels end at
 * negative z and stocks at positive z. Parts that must move have to hang under the returned node;
 * parts placed on the body stay still.
 */
using static Content.Templates.Weapons.GunParts;
using P = Content.Models.WeaponPalette;

namespace Content.Templates.Weapons;

/// <summary>The first nine weapons, from the slingshot to the silenced pistol, at hand size.</summary>
internal static class ClassicWeaponModels
{
    /// <summary>
    /// The prongs lean outward by 10 degrees, which brings their upper ends to about (0.18, 0.24)
    /// on either side, where the tips sit. Moving or tilting a prong means moving its tip and the
    /// bands' pivot too.
    /// </summary>
    public static GunShape Slingshot(Transform b)
    {
        Model.Cylinder(b, "Handle", new Vector3(0f, -0.26f, 0.02f), new Vector3(0.1f, 0.36f, 0.1f), P.Wood);
        Model.Box(b, "Wrap", new Vector3(0f, -0.3f, 0.02f), new Vector3(0.12f, 0.14f, 0.12f), P.Rubber);
        Model.Box(b, "Fork", new Vector3(0f, -0.04f, 0f), new Vector3(0.34f, 0.09f, 0.09f), P.Wood);
        Model.Cylinder(b, "ProngLeft", new Vector3(-0.16f, 0.1f, 0f), new Vector3(0.08f, 0.28f, 0.08f), P.Wood, new Vector3(0f, 0f, 10f));
        Model.Cylinder(b, "ProngRight", new Vector3(0.16f, 0.1f, 0f), new Vector3(0.08f, 0.28f, 0.08f), P.Wood, new Vector3(0f, 0f, -10f));
        Model.Sphere(b, "TipLeft", new Vector3(-0.18f, 0.24f, 0f), 0.1f, P.DarkWood);
        Model.Sphere(b, "TipRight", new Vector3(0.18f, 0.24f, 0f), 0.1f, P.DarkWood);
        // The bands and pouch stretch back from the prong tips as the sling is drawn.
        var bands = Pivot(b, "Bands", new Vector3(0f, 0.24f, 0f));
        Model.Box(bands, "BandLeft", new Vector3(-0.11f, 0f, 0.08f), new Vector3(0.035f, 0.035f, 0.2f), P.Rubber, new Vector3(0f, -35f, 0f));
        Model.Box(bands, "BandRight", new Vector3(0.11f, 0f, 0.08f), new Vector3(0.035f, 0.035f, 0.2f), P.Rubber, new Vector3(0f, 35f, 0f));
        Model.Box(bands, "Pouch", new Vector3(0f, 0f, 0.16f), new Vector3(0.1f, 0.07f, 0.06f), P.DarkWood);
        Model.Sphere(bands, "Pebble", new Vector3(0f, 0f, 0.13f), 0.07f, P.Stone);
        // BendTarget is the scale of the bands at full draw. The pivot lies level with the prong
        // tips, so stretching z by 2.6 moves the pouch from 0.16 back to about 0.42 while x and y
        // keep their size. The muzzle sits at band height, just in front of the fork.
        return new GunShape(new Vector3(0f, 0.24f, -0.08f)) { Bend = bands, BendTarget = new Vector3(1f, 1f, 2.6f) };
    }

    /// <summary>
    /// The tip overlaps the tube by 0.02, from -1.1 to -1.08, so no gap shows at the joint, and the
    /// muzzle lies 0.02 in front of it.
    /// </summary>
    public static GunShape Blowgun(Transform b)
    {
        Tube(b, "Tube", -1.1f, 0.6f, 0.1f, P.Bamboo);
        foreach (var z in new[] { -0.85f, -0.4f, 0.05f, 0.45f }) Ring(b, "Knot", z, 0.13f, P.Olive);
        Tube(b, "Tip", -1.18f, -1.08f, 0.13f, P.DarkWood);
        Model.Box(b, "Feather", new Vector3(0f, -0.1f, -0.7f), new Vector3(0.02f, 0.14f, 0.08f), P.Rubber, new Vector3(20f, 0f, 0f));
        // The mouthpiece puffs out at a shot.
        var puff = Pivot(b, "Puff", new Vector3(0f, 0f, 0.66f));
        // Centred on its pivot, so the puff swells it in place: 1.5 times as wide and high, 0.8
        // times as long.
        Model.Sphere(puff, "Mouthpiece", Vector3.Zero, 0.17f, P.DarkWood);
        return new GunShape(new Vector3(0f, 0f, -1.2f)) { Bend = puff, BendTarget = new Vector3(1.5f, 1.5f, 0.8f) };
    }

    public static GunShape Bow(Transform body)
    {
        // Held upright: seen from the chase camera above and behind, a canted bow's limbs cross the
        // arrow on the slant and the whole gun reads as turned off the track.
        var b = body;
        Model.Box(b, "Grip", Vector3.Zero, new Vector3(0.08f, 0.24f, 0.1f), P.DarkWood);
        Model.Box(b, "LimbUpper", new Vector3(0f, 0.26f, 0.06f), new Vector3(0.09f, 0.38f, 0.06f), P.Wood, new Vector3(-16f, 0f, 0f));
        Model.Box(b, "LimbLower", new Vector3(0f, -0.26f, 0.06f), new Vector3(0.09f, 0.38f, 0.06f), P.Wood, new Vector3(16f, 0f, 0f));
        Model.Box(b, "TipUpper", new Vector3(0f, 0.44f, 0.13f), new Vector3(0.06f, 0.08f, 0.06f), P.DarkWood, new Vector3(-40f, 0f, 0f));
        Model.Box(b, "TipLower", new Vector3(0f, -0.44f, 0.13f), new Vector3(0.06f, 0.08f, 0.06f), P.DarkWood, new Vector3(40f, 0f, 0f));
        Tube(b, "Arrow", -0.72f, 0.2f, 0.03f, P.Sand);
        Model.Cone(b, "ArrowHead", new Vector3(0f, 0f, -0.77f), new Vector3(0.07f, 0.12f, 0.07f), P.Steel, new Vector3(-90f, 0f, 0f));
        Model.Box(b, "Fletching", new Vector3(0f, 0f, 0.14f), new Vector3(0.01f, 0.08f, 0.1f), P.Rubber);
        // The string runs from tip to tip through the nock; drawing it pulls the nock back.
        var draw = Pivot(b, "Draw", new Vector3(0f, 0f, 0.17f));
        // Both halves start at z 0 of the pivot and meet at z 0.03. Scaling z therefore leaves the
        // tip ends where they are and moves only the nock.
        String(draw, "StringUpper", new Vector3(0f, 0.47f, 0f), new Vector3(0f, 0f, 0.03f), 0.014f);
        String(draw, "StringLower", new Vector3(0f, -0.47f, 0f), new Vector3(0f, 0f, 0.03f), 0.014f);
        // At rest the nock is at 0.17 + 0.03 = 0.2, exactly the arrow's tail. At full draw it
        // reaches 0.17 + 9 * 0.03 = 0.44. The arrow hangs on the body, so it doesn't follow the
        // string.
        return new GunShape(new Vector3(0f, 0f, -0.62f)) { Bend = draw, BendTarget = new Vector3(1f, 1f, 9f) };
    }

    /// <summary>
    /// The prod lies flat across the stock, so the string's halves run along x and not along y as
    /// on the bow.
    /// </summary>
    public static GunShape Crossbow(Transform b)
    {
        Block(b, "Stock", -0.55f, 0.55f, 0.13f, 0.12f, P.Wood);
        Block(b, "Butt", 0.45f, 0.75f, 0.13f, 0.2f, P.Wood, y: -0.05f, pitch: 8f);
        Model.Box(b, "Prod", new Vector3(0f, 0.05f, -0.5f), new Vector3(0.96f, 0.07f, 0.09f), P.DarkWood);
        Model.Box(b, "ProdTipLeft", new Vector3(-0.5f, 0.05f, -0.44f), new Vector3(0.06f, 0.09f, 0.14f), P.Steel, new Vector3(0f, 25f, 0f));
        Model.Box(b, "ProdTipRight", new Vector3(0.5f, 0.05f, -0.44f), new Vector3(0.06f, 0.09f, 0.14f), P.Steel, new Vector3(0f, -25f, 0f));
        Tube(b, "Bolt", -0.78f, -0.1f, 0.035f, P.Sand, y: 0.09f);
        Model.Cone(b, "BoltHead", new Vector3(0f, 0.09f, -0.82f), new Vector3(0.06f, 0.1f, 0.06f), P.Steel, new Vector3(-90f, 0f, 0f));
        Grip(b, 0.2f, 0.22f, P.DarkWood);
        // The string rests drawn back to the latch and snaps forward at a shot.
        var draw = Pivot(b, "Draw", new Vector3(0f, 0.07f, -0.42f));
        String(draw, "StringLeft", new Vector3(-0.5f, 0f, 0f), new Vector3(0f, 0f, 0.05f));
        String(draw, "StringRight", new Vector3(0.5f, 0f, 0f), new Vector3(0f, 0f, 0.05f));
        // BendRest makes the drawn pose the resting one, the reverse of the bow. Drawn, the nock
        // is at -0.42 + 7 * 0.05 = -0.07, just behind the bolt's tail at -0.1; let go, it returns
        // to -0.37. Changing the pivot, the nock depth or the z scale breaks that fit.
        return new GunShape(new Vector3(0f, 0.09f, -0.86f)) { Bend = draw, BendTarget = new Vector3(1f, 1f, 7f), BendRest = 100f };
    }

    public static GunShape PowderGun(Transform b)
    {
        Tube(b, "Barrel", -1.0f, 0.3f, 0.08f, P.Steel, y: 0.04f);
        // Turned 90 degrees about x, the cone's point faces back into the barrel and its wide end
        // opens forward as a flared mouth, the opposite of the arrowheads, which turn by -90.
        Model.Cone(b, "Muzzle", new Vector3(0f, 0.04f, -1.04f), new Vector3(0.17f, 0.14f, 0.17f), P.Brass, new Vector3(90f, 0f, 0f));
        Ring(b, "BandFront", -0.7f, 0.11f, P.Brass, y: 0.04f);
        Ring(b, "BandBack", -0.3f, 0.11f, P.Brass, y: 0.04f);
        Block(b, "Stock", -0.6f, 0.7f, 0.1f, 0.1f, P.Wood, y: -0.03f);
        Block(b, "Butt", 0.5f, 0.95f, 0.12f, 0.26f, P.Wood, y: -0.11f, pitch: 12f);
        Model.Box(b, "Lock", new Vector3(0.05f, 0.05f, 0.28f), new Vector3(0.04f, 0.08f, 0.16f), P.Brass);
        Model.Box(b, "Trigger", new Vector3(0f, -0.1f, 0.3f), new Vector3(0.02f, 0.08f, 0.03f), P.Black);
        // The flint hammer stands cocked back and strikes forward at a shot.
        var hammer = Pivot(b, "Hammer", new Vector3(0f, 0.08f, 0.36f), new Vector3(35f, 0f, 0f));
        Model.Box(hammer, "HammerArm", new Vector3(0f, 0.06f, 0f), new Vector3(0.04f, 0.12f, 0.04f), P.Steel);
        Model.Box(hammer, "Flint", new Vector3(0f, 0.12f, -0.02f), new Vector3(0.05f, 0.04f, 0.05f), P.Stone);
        // With no Ejector set, BuildModel passes null for the ejector point to AddEffects.
        return new GunShape(new Vector3(0f, 0.04f, -1.1f)) { Hammer = hammer };
    }

    /// <summary>
    /// The barrel, grip and small hammer sit on the body and stay still. This hammer is decoration:
    /// it is not handed to GunShape, so only the slide is animated.
    /// </summary>
    public static GunShape Pistol(Transform b)
    {
        Block(b, "Frame", -0.34f, 0.1f, 0.1f, 0.06f, P.Black, y: -0.04f);
        Tube(b, "Barrel", -0.4f, -0.3f, 0.05f, P.Steel);
        Grip(b, 0.04f, 0.32f, P.DarkWood, width: 0.11f);
        Model.Box(b, "TriggerGuard", new Vector3(0f, -0.11f, -0.1f), new Vector3(0.03f, 0.06f, 0.15f), P.Black);
        Model.Box(b, "Hammer", new Vector3(0f, 0.05f, 0.13f), new Vector3(0.04f, 0.06f, 0.04f), P.Black, new Vector3(30f, 0f, 0f));
        // The slide runs back at a shot.
        var slide = Rail(b, "Slide", new Vector3(0f, 0.03f, -0.12f));
        // Centred on the rail, the slide covers z from -0.35 to 0.11. The barrel ends at -0.4, so
        // 0.05 of it shows in front, and more as the slide runs back.
        Model.Box(slide, "SlideTop", Vector3.Zero, new Vector3(0.11f, 0.09f, 0.46f), P.Black);
        Model.Box(slide, "Sight", new Vector3(0f, 0.06f, -0.2f), new Vector3(0.02f, 0.04f, 0.03f), Palette.GunAccent);
        // The ejector point is 0.005 outside the slide's right face, which lies at x 0.055, so it
        // starts clear of the metal.
        return new GunShape(new Vector3(0f, 0f, -0.42f)) { Bolt = slide, Ejector = new Vector3(0.06f, 0.06f, -0.05f) };
    }

    /// <summary>
    /// The stock starts at 0.38, inside the receiver that ends at 0.42, so tilting it by 9 degrees
    /// opens no gap at the joint. The positive pitch lowers its rear end.
    /// </summary>
    public static GunShape Shotgun(Transform b)
    {
        Tube(b, "BarrelLeft", -1.0f, 0.2f, 0.075f, P.Steel, x: -0.04f, y: 0.03f);
        Tube(b, "BarrelRight", -1.0f, 0.2f, 0.075f, P.Steel, x: 0.04f, y: 0.03f);
        Model.Box(b, "Rib", new Vector3(0f, 0.075f, -0.4f), new Vector3(0.02f, 0.02f, 1.1f), P.Black);
        Block(b, "ForeEnd", -0.6f, -0.2f, 0.15f, 0.09f, P.Wood, y: -0.04f);
        Block(b, "Receiver", 0.1f, 0.42f, 0.14f, 0.15f, P.Steel);
        Block(b, "Stock", 0.38f, 1.0f, 0.12f, 0.2f, P.Wood, y: -0.08f, pitch: 9f);
        Grip(b, 0.38f, 0.16f, P.Wood);
        // Twin hammers, cocked back, drop at a shot.
        var hammer = Pivot(b, "Hammers", new Vector3(0f, 0.08f, 0.36f), new Vector3(40f, 0f, 0f));
        Model.Box(hammer, "HammerLeft", new Vector3(-0.045f, 0.05f, 0f), new Vector3(0.03f, 0.1f, 0.03f), P.Black);
        Model.Box(hammer, "HammerRight", new Vector3(0.045f, 0.05f, 0f), new Vector3(0.03f, 0.1f, 0.03f), P.Black);
        // One muzzle serves both barrels: x 0 is midway between them, at their height and 0.04 in
        // front of their ends.
        return new GunShape(new Vector3(0f, 0.03f, -1.04f)) { Hammer = hammer, Ejector = new Vector3(0.08f, 0.08f, 0.2f) };
    }

    /// <summary>
    /// The drum is turned 90 degrees about z, so its axis runs across the gun and its round faces
    /// look left and right.
    /// </summary>
    public static GunShape Thompson(Transform b)
    {
        Tube(b, "Barrel", -0.9f, -0.2f, 0.065f, P.Steel, y: 0.02f);
        foreach (var z in new[] { -0.78f, -0.7f, -0.62f, -0.54f, -0.46f }) Ring(b, "Fin", z, 0.11f, P.Black, y: 0.02f);
        Block(b, "Receiver", -0.25f, 0.3f, 0.12f, 0.15f, P.Black);
        Model.Cylinder(b, "Drum", new Vector3(0f, -0.17f, -0.13f), new Vector3(0.3f, 0.09f, 0.3f), P.Black, new Vector3(0f, 0f, 90f));
        Model.Box(b, "ForeGrip", new Vector3(0f, -0.12f, -0.42f), new Vector3(0.07f, 0.18f, 0.09f), P.Wood, new Vector3(-10f, 0f, 0f));
        Grip(b, 0.16f, 0.22f, P.Wood);
        Block(b, "Stock", 0.3f, 0.82f, 0.11f, 0.17f, P.Wood, y: -0.05f, pitch: 7f);
        // The cocking knob on top runs back at a shot.
        var bolt = Rail(b, "Bolt", new Vector3(0f, 0.09f, -0.05f));
        // The knob alone hangs on the rail, so the receiver stays whole when it moves. At y 0.09
        // it sits on the receiver's top, which is at 0.075.
        Model.Sphere(bolt, "CockingKnob", Vector3.Zero, 0.05f, P.Steel);
        return new GunShape(new Vector3(0f, 0.02f, -0.94f)) { Bolt = bolt, Ejector = new Vector3(0.07f, 0.04f, -0.05f) };
    }

    public static GunShape SilencedPistol(Transform b)
    {
        Block(b, "Frame", -0.3f, 0.1f, 0.1f, 0.06f, P.Black, y: -0.04f);
        // The silencer is on the body and reaches back to -0.28, past the closed slide's front
        // edge at -0.31, so the two overlap by 0.03 and the slide moves out from behind it.
        Tube(b, "Silencer", -0.88f, -0.28f, 0.1f, P.Black);
        Ring(b, "SilencerBand", -0.5f, 0.11f, P.Steel);
        Grip(b, 0.04f, 0.3f, P.Black, width: 0.11f);
        Model.Box(b, "TriggerGuard", new Vector3(0f, -0.11f, -0.08f), new Vector3(0.03f, 0.06f, 0.14f), P.Black);
        var slide = Rail(b, "Slide", new Vector3(0f, 0.03f, -0.1f));
        Model.Box(slide, "SlideTop", Vector3.Zero, new Vector3(0.105f, 0.09f, 0.42f), P.Steel);
        // The muzzle is 0.02 beyond the silencer's front end, so a change to the tube's length
        // must move this point too.
        return new GunShape(new Vector3(0f, 0f, -0.9f)) { Bolt = slide, Ejector = new Vector3(0.06f, 0.06f, -0.05f) };
    }

    // A thin string between two points of the same node.
    private static void String(Transform node, string name, Vector3 from, Vector3 to, float thickness = 0.005f)
    {
        // The direction matters only for the angles; swapping the two ends gives the same box, as
        // its position is the midpoint and its size the distance.
        var d = to - from;
        // Roll the box's length (local y) off the vertical, then pitch it toward z.
        float pitch = MathF.Atan2(d.Z, d.Y) * MathX.Rad2Deg;
        // The square root is never negative, so roll stays within 90 degrees either way, and pitch
        // covers the rest of the turn. For the crossbow's left half, d is (0.5, 0, 0.05): pitch is
        // 90 and roll about -84.3, which lays the box along +x with a slight lean back. With d
        // along x alone, Atan2(0, 0) gives a pitch of 0 and the roll does all the work.
        float roll = MathF.Atan2(-d.X, MathF.Sqrt(d.Y * d.Y + d.Z * d.Z)) * MathX.Rad2Deg;
        Model.Box(node, name, (from + to) / 2f, new Vector3(thickness, d.Length(), thickness), Palette.White, new Vector3(pitch, 0f, roll));
    }
}
