/*
 * Builds ten guns out of primitive shapes, one method to a gun. Each method hangs its parts under
 * the body it is given and returns a GunShape with the muzzle and, where the gun has them, the
 * sliding bolt and the ejector; nothing is kept between calls. The signatures fit the shape
 * delegate of GunLooks.Build, which scales the body by ModelScale, so sizes here stay at hand
 * size. Build then fits the trims and the charm anchor to the boxes of the finished parts, so
 * moving or resizing a part can move those too.
 */
using static Content.Templates.Weapons.GunParts;
using P = Content.Models.WeaponPalette;

namespace Content.Templates.Weapons;

/// <summary>The last nine weapons, from the MP5 to the plasma gun, and the money gun, at hand size.</summary>
internal static class ModernWeaponModels
{
    /// <summary>
    /// The muzzle lies on the barrel's axis, 0.03 ahead of the barrel's end (-0.69 against -0.66).
    /// The trims that ring the muzzle step back 0.03 or 0.04 from this point, so they land at the
    /// barrel's end.
    /// </summary>
    public static GunShape Mp5(Transform b)
    {
        Block(b, "Body", -0.45f, 0.25f, 0.11f, 0.14f, P.Black);
        // Reaches 0.05 into the body, whose front is at -0.45, so no gap shows at the joint.
        Tube(b, "Barrel", -0.66f, -0.4f, 0.06f, P.Steel);
        Tube(b, "CockingTube", -0.45f, -0.05f, 0.05f, P.Black, y: 0.09f);
        Magazine(b, -0.24f, 0.28f, P.Black, rake: -14f);
        Grip(b, 0.1f, 0.22f, P.Black);
        Block(b, "StockBar", 0.25f, 0.62f, 0.03f, 0.03f, P.Steel, y: 0.02f);
        Model.Box(b, "StockPad", new Vector3(0f, -0.02f, 0.62f), new Vector3(0.1f, 0.17f, 0.04f), P.Black);
        Model.Cylinder(b, "DrumSight", new Vector3(0f, 0.12f, 0.15f), new Vector3(0.07f, 0.04f, 0.07f), P.Black, new Vector3(90f, 0f, 0f));
        // Rail returns an upright node on a turned mount, so the lever is placed in the body's
        // axes while the node still slides backward along its own y. The lever must be a child of
        // this node, not of b, to travel with it.
        var bolt = Rail(b, "CockingHandle", new Vector3(-0.04f, 0.09f, -0.4f));
        Model.Box(bolt, "CockingLever", new Vector3(-0.03f, 0f, 0f), new Vector3(0.07f, 0.025f, 0.025f), P.Steel);
        return new GunShape(new Vector3(0f, 0f, -0.69f)) { Bolt = bolt, Ejector = new Vector3(0.06f, 0.05f, -0.1f) };
    }

    public static GunShape Ak47(Transform b)
    {
        Tube(b, "Barrel", -1.0f, -0.3f, 0.05f, P.Black);
        Tube(b, "GasTube", -0.7f, -0.3f, 0.045f, P.Black, y: 0.07f);
        Block(b, "Handguard", -0.56f, -0.25f, 0.12f, 0.11f, P.Wood);
        Block(b, "Receiver", -0.25f, 0.3f, 0.12f, 0.14f, P.Steel);
        // Two boxes make the curve: the foot is tilted 32 degrees against 10 and set 0.09 further
        // forward. The Magazine helper gives one straight box, which cannot bend.
        Model.Box(b, "MagTop", new Vector3(0f, -0.17f, -0.12f), new Vector3(0.08f, 0.16f, 0.12f), P.Black, new Vector3(-10f, 0f, 0f));
        Model.Box(b, "MagFoot", new Vector3(0f, -0.3f, -0.21f), new Vector3(0.08f, 0.15f, 0.12f), P.Black, new Vector3(-32f, 0f, 0f));
        Grip(b, 0.18f, 0.22f, P.Wood);
        // The pitch turns the block about its centre at z 0.6, so 0.3 and 0.9 are its ends before
        // the turn.
        Block(b, "Stock", 0.3f, 0.9f, 0.1f, 0.18f, P.Wood, y: -0.06f, pitch: 8f);
        Model.Box(b, "FrontSight", new Vector3(0f, 0.07f, -0.92f), new Vector3(0.02f, 0.07f, 0.03f), P.Black);
        var bolt = Rail(b, "ChargingHandle", new Vector3(0.07f, 0.03f, -0.05f));
        // Spans x 0.065 to 0.115 in the body's units, just clear of the receiver's side at 0.06,
        // so it can slide without cutting into it.
        Model.Box(bolt, "ChargingKnob", new Vector3(0.02f, 0f, 0f), new Vector3(0.05f, 0.03f, 0.04f), P.Steel);
        return new GunShape(new Vector3(0f, 0f, -1.03f)) { Bolt = bolt, Ejector = new Vector3(0.07f, 0.05f, 0f) };
    }

    public static GunShape M4(Transform b)
    {
        Tube(b, "Barrel", -1.0f, -0.4f, 0.05f, P.Black);
        // The foremost part, overlapping the barrel by 0.04; the muzzle is set from its end at
        // -1.06, not from the barrel's.
        Tube(b, "FlashHider", -1.06f, -0.96f, 0.07f, P.Black);
        Block(b, "Handguard", -0.66f, -0.25f, 0.13f, 0.13f, P.Black);
        Block(b, "Receiver", -0.25f, 0.3f, 0.12f, 0.15f, P.Steel);
        Model.Box(b, "CarryHandle", new Vector3(0f, 0.13f, 0.02f), new Vector3(0.05f, 0.08f, 0.3f), P.Black);
        Model.Box(b, "FrontPost", new Vector3(0f, 0.1f, -0.62f), new Vector3(0.03f, 0.1f, 0.04f), P.Black);
        Magazine(b, -0.1f, 0.3f, P.Black, rake: -6f);
        Grip(b, 0.18f, 0.22f, P.Black);
        Block(b, "StockTube", 0.3f, 0.65f, 0.05f, 0.05f, P.Black, y: 0.02f);
        Block(b, "Stock", 0.52f, 0.8f, 0.1f, 0.21f, P.Black, y: -0.04f);
        var bolt = Rail(b, "ChargingHandle", new Vector3(0f, 0.085f, 0.26f));
        // Its underside, 0.085 - 0.01, rests on the receiver's top at 0.075. It is centred across
        // the gun, so TopAt counts it.
        Model.Box(bolt, "ChargingTee", Vector3.Zero, new Vector3(0.1f, 0.02f, 0.04f), P.Steel);
        return new GunShape(new Vector3(0f, 0f, -1.08f)) { Bolt = bolt, Ejector = new Vector3(0.07f, 0.05f, 0f) };
    }

    public static GunShape Aug(Transform b)
    {
        // The quarter turn about x lays the capsule along the gun: its local y (0.52) sets the
        // length and its local z (0.19) the height.
        Model.Capsule(b, "Body", new Vector3(0f, 0f, 0.08f), new Vector3(0.17f, 0.52f, 0.19f), P.Olive, new Vector3(90f, 0f, 0f));
        Tube(b, "Barrel", -0.82f, -0.3f, 0.05f, P.Black);
        Tube(b, "Scope", -0.32f, 0.15f, 0.09f, P.Black, y: 0.17f);
        Model.Cylinder(b, "ScopeGlass", new Vector3(0f, 0.17f, -0.34f), new Vector3(0.1f, 0.02f, 0.1f), P.Laser, new Vector3(90f, 0f, 0f));
        Model.Box(b, "ScopeMount", new Vector3(0f, 0.11f, -0.05f), new Vector3(0.04f, 0.07f, 0.12f), P.Black);
        Model.Box(b, "ForeGrip", new Vector3(0f, -0.16f, -0.3f), new Vector3(0.06f, 0.19f, 0.07f), P.Olive, new Vector3(-10f, 0f, 0f));
        Model.Box(b, "TriggerGuardAug", new Vector3(0f, -0.12f, -0.18f), new Vector3(0.04f, 0.04f, 0.22f), P.Olive);
        Magazine(b, 0.25f, 0.22f, P.Black);
        // Bolt stays null, as no part of this shape slides. The ejector shares the magazine's
        // depth, z 0.25.
        return new GunShape(new Vector3(0f, 0f, -0.85f)) { Ejector = new Vector3(0.09f, 0.04f, 0.25f) };
    }

    public static GunShape MachineGun(Transform b)
    {
        Tube(b, "Jacket", -0.9f, -0.2f, 0.15f, P.Steel, y: 0.02f);
        // Each ring is 0.17 across on a 0.15 jacket, so it stands 0.01 proud. The y must match the
        // jacket's 0.02 to keep them concentric.
        foreach (var z in new[] { -0.8f, -0.65f, -0.5f, -0.35f }) Ring(b, "Vent", z, 0.17f, P.Black, y: 0.02f);
        Tube(b, "Muzzle", -1.06f, -0.9f, 0.09f, P.Black, y: 0.02f);
        Block(b, "Receiver", -0.2f, 0.35f, 0.18f, 0.2f, P.Black);
        Model.Box(b, "CarryingHandle", new Vector3(0f, 0.16f, -0.1f), new Vector3(0.04f, 0.04f, 0.22f), P.Black);
        Model.Box(b, "AmmoBox", new Vector3(0.17f, -0.09f, 0.05f), new Vector3(0.15f, 0.17f, 0.22f), P.Olive);
        // Each link sits 0.04 below the last and is 0.03 high, which leaves a gap of 0.01. In x
        // they run from 0.07 to 0.13, bridging the receiver's side (0.09) and the ammo box
        // (0.095).
        foreach (var (y, i) in new[] { (0.04f, 0), (0.0f, 1), (-0.04f, 2) })
            Model.Box(b, "BeltLink" + i, new Vector3(0.1f, y, 0.05f - i * 0.005f), new Vector3(0.06f, 0.03f, 0.05f), P.Brass);
        // Opposite turns about z splay the feet outward. Both legs lie off centre, so BottomAt
        // passes over them and trims hang from the centred parts instead.
        Model.Box(b, "BipodLeft", new Vector3(-0.08f, -0.18f, -0.75f), new Vector3(0.03f, 0.3f, 0.03f), P.Black, new Vector3(0f, 0f, -20f));
        Model.Box(b, "BipodRight", new Vector3(0.08f, -0.18f, -0.75f), new Vector3(0.03f, 0.3f, 0.03f), P.Black, new Vector3(0f, 0f, 20f));
        Grip(b, 0.3f, 0.22f, P.Black);
        Block(b, "Butt", 0.35f, 0.6f, 0.12f, 0.16f, P.Black, y: -0.02f);
        // The ejector is on the left, away from the belt and ammo box on the right.
        return new GunShape(new Vector3(0f, 0.02f, -1.09f)) { Ejector = new Vector3(-0.1f, -0.05f, 0.05f) };
    }

    public static GunShape Awp(Transform b)
    {
        // Barrel, brake and muzzle share y 0.02; change them together or the muzzle leaves the
        // barrel's axis.
        Tube(b, "Barrel", -1.4f, -0.2f, 0.055f, P.Black, y: 0.02f);
        Tube(b, "MuzzleBrake", -1.5f, -1.38f, 0.09f, P.Black, y: 0.02f);
        Block(b, "Body", -0.45f, 0.35f, 0.12f, 0.14f, P.Olive);
        Tube(b, "Scope", -0.38f, 0.15f, 0.1f, P.Black, y: 0.17f);
        Model.Cylinder(b, "ScopeLens", new Vector3(0f, 0.17f, -0.4f), new Vector3(0.13f, 0.05f, 0.13f), WeaponPalette.Laser, new Vector3(90f, 0f, 0f));
        Model.Cylinder(b, "ScopeEye", new Vector3(0f, 0.17f, 0.16f), new Vector3(0.12f, 0.04f, 0.12f), P.Black, new Vector3(90f, 0f, 0f));
        Magazine(b, 0.0f, 0.14f, P.Black);
        Block(b, "Stock", 0.35f, 0.95f, 0.12f, 0.23f, P.Olive, y: -0.05f);
        // A black box 0.01 wider than the stock, so it shows on both sides and reads as a hole
        // without one being cut.
        Model.Box(b, "Thumbhole", new Vector3(0f, -0.02f, 0.5f), new Vector3(0.13f, 0.06f, 0.1f), P.Black);
        // The arm and knob both hang on this node, so they slide as one.
        var bolt = Rail(b, "BoltHandle", new Vector3(0.08f, 0.04f, 0.2f));
        Model.Box(bolt, "BoltArm", new Vector3(0.03f, 0f, 0f), new Vector3(0.07f, 0.02f, 0.02f), P.Steel);
        Model.Sphere(bolt, "BoltKnob", new Vector3(0.07f, 0f, 0f), 0.045f, P.Black);
        return new GunShape(new Vector3(0f, 0.02f, -1.53f)) { Bolt = bolt, Ejector = new Vector3(0.07f, 0.06f, 0.1f) };
    }

    public static GunShape Javelin(Transform b)
    {
        Tube(b, "Launcher", -0.9f, 0.9f, 0.24f, P.Olive, y: 0.05f);
        Tube(b, "FrontCap", -1.0f, -0.88f, 0.29f, P.Black, y: 0.05f);
        Tube(b, "BackCap", 0.88f, 1.0f, 0.29f, P.Black, y: 0.05f);
        Model.Box(b, "Strap", new Vector3(0f, 0.18f, 0f), new Vector3(0.04f, 0.02f, 1.2f), P.Sand);
        // Its inner face, at x -0.22 + 0.1, just meets the launcher's radius of 0.12. Lying off
        // centre, it does not raise the height that TopAt gives.
        Model.Box(b, "SightUnit", new Vector3(-0.22f, 0.05f, 0.1f), new Vector3(0.2f, 0.22f, 0.35f), P.Sand);
        Model.Cylinder(b, "SightLens", new Vector3(-0.22f, 0.08f, 0.3f), new Vector3(0.1f, 0.05f, 0.1f), WeaponPalette.Laser, new Vector3(90f, 0f, 0f));
        Model.Box(b, "Grip", new Vector3(-0.1f, -0.15f, 0.1f), new Vector3(0.06f, 0.18f, 0.07f), P.Black);
        // Bolt and Ejector stay null: nothing here slides and no cases come out.
        return new GunShape(new Vector3(0f, 0.05f, -1.06f));
    }

    public static GunShape LaserPistol(Transform b)
    {
        Block(b, "Body", -0.3f, 0.15f, 0.13f, 0.16f, P.SciFiWhite);
        Tube(b, "Emitter", -0.5f, -0.28f, 0.07f, P.SciFiWhite);
        Model.Cone(b, "Dish", new Vector3(0f, 0f, -0.52f), new Vector3(0.16f, 0.06f, 0.16f), P.SciFiWhite, new Vector3(90f, 0f, 0f));
        // Glow makes the ring unlit. Skins repaint unlit parts only when their theme has a glow
        // colour, and the rare look gives them its own.
        Ring(b, "GlowFront", -0.46f, 0.1f, P.Laser, glow: true);
        Ring(b, "GlowBack", -0.36f, 0.1f, P.Laser, glow: true);
        Model.Box(b, "TopFin", new Vector3(0f, 0.11f, -0.05f), new Vector3(0.03f, 0.07f, 0.22f), P.Laser);
        Model.Part(b, "Core", Engine.Rendering.PrimitiveShape.Sphere, new Vector3(0f, 0.04f, 0.15f), new Vector3(0.13f), P.Laser, unlit: true);
        Grip(b, 0.05f, 0.26f, P.SciFiWhite);
        return new GunShape(new Vector3(0f, 0f, -0.56f));
    }

    public static GunShape PlasmaGun(Transform b)
    {
        Block(b, "Body", -0.5f, 0.35f, 0.18f, 0.2f, P.Black);
        Tube(b, "Barrel", -0.8f, -0.45f, 0.11f, P.Steel);
        foreach (var z in new[] { -0.75f, -0.65f, -0.55f }) Ring(b, "Coil", z, 0.16f, P.Plasma, glow: true);
        // Goes through Model.Part for the unlit flag. The sphere spans y 0.025 to 0.235, so its
        // lower part is sunk in the body, whose top is at 0.1.
        Model.Part(b, "Core", Engine.Rendering.PrimitiveShape.Sphere, new Vector3(0f, 0.13f, -0.05f), new Vector3(0.21f), P.Plasma, unlit: true);
        Model.Box(b, "Fin", new Vector3(0f, 0.16f, 0.25f), new Vector3(0.03f, 0.13f, 0.2f), P.Plasma);
        // Each tank's inner face, at 0.12 - 0.03, lies flush with the body's side at 0.09.
        Model.Box(b, "SideTankLeft", new Vector3(-0.12f, 0f, 0.1f), new Vector3(0.06f, 0.1f, 0.3f), P.Steel);
        Model.Box(b, "SideTankRight", new Vector3(0.12f, 0f, 0.1f), new Vector3(0.06f, 0.1f, 0.3f), P.Steel);
        Grip(b, 0.2f, 0.24f, P.Black);
        return new GunShape(new Vector3(0f, 0f, -0.84f));
    }

    public static GunShape MoneyGun(Transform b)
    {
        Block(b, "Body", -0.4f, 0.3f, 0.2f, 0.22f, P.Money);
        Tube(b, "Barrel", -0.6f, -0.35f, 0.16f, Palette.Coin);
        Model.Box(b, "BillSlot", new Vector3(0f, 0.13f, -0.05f), new Vector3(0.16f, 0.04f, 0.3f), Palette.White);
        // On the right side only; its inner face meets the body's side at x 0.1.
        Model.Box(b, "Dollar", new Vector3(0.11f, 0f, -0.05f), new Vector3(0.02f, 0.12f, 0.12f), Palette.Coin);
        Grip(b, 0.15f, 0.25f, P.DarkWood);
        return new GunShape(new Vector3(0f, 0f, -0.63f));
    }
}
