using System.Numerics;
using Content.Models;
using Engine;
using Engine.Rendering;
using static Content.Templates.Weapons.GunParts;
using P = Content.Models.WeaponPalette;

namespace Content.Templates.Weapons;

/// <summary>The first nine weapons, from the slingshot to the silenced pistol. Each answers its muzzle point.</summary>
internal static class ClassicWeaponModels
{
    public static Vector3 Slingshot(Transform b)
    {
        Model.Cylinder(b, "Handle", new Vector3(0f, -0.25f, 0f), new Vector3(0.09f, 0.4f, 0.09f), P.Wood);
        Model.Box(b, "Fork", new Vector3(0f, 0f, 0f), new Vector3(0.36f, 0.08f, 0.08f), P.Wood);
        Model.Cylinder(b, "ProngLeft", new Vector3(-0.17f, 0.14f, 0f), new Vector3(0.07f, 0.3f, 0.07f), P.Wood, new Vector3(0f, 0f, 12f));
        Model.Cylinder(b, "ProngRight", new Vector3(0.17f, 0.14f, 0f), new Vector3(0.07f, 0.3f, 0.07f), P.Wood, new Vector3(0f, 0f, -12f));
        Model.Box(b, "BandLeft", new Vector3(-0.1f, 0.26f, 0.12f), new Vector3(0.03f, 0.03f, 0.3f), P.Rubber, new Vector3(0f, -30f, 0f));
        Model.Box(b, "BandRight", new Vector3(0.1f, 0.26f, 0.12f), new Vector3(0.03f, 0.03f, 0.3f), P.Rubber, new Vector3(0f, 30f, 0f));
        Model.Box(b, "Pouch", new Vector3(0f, 0.26f, 0.24f), new Vector3(0.12f, 0.06f, 0.08f), P.DarkWood);
        return new Vector3(0f, 0.26f, -0.1f);
    }

    public static Vector3 Blowgun(Transform b)
    {
        Tube(b, "Tube", -1.1f, 0.7f, 0.09f, P.Bamboo);
        foreach (var z in new[] { -0.8f, -0.3f, 0.2f, 0.6f }) Ring(b, "Knot", z, 0.12f, P.Olive);
        Tube(b, "Mouthpiece", 0.7f, 0.85f, 0.13f, P.DarkWood);
        return new Vector3(0f, 0f, -1.15f);
    }

    public static Vector3 Bow(Transform b)
    {
        Model.Box(b, "Grip", Vector3.Zero, new Vector3(0.08f, 0.22f, 0.1f), P.DarkWood);
        Model.Box(b, "LimbUpper", new Vector3(0f, 0.38f, 0.08f), new Vector3(0.05f, 0.6f, 0.06f), P.Wood, new Vector3(-18f, 0f, 0f));
        Model.Box(b, "LimbLower", new Vector3(0f, -0.38f, 0.08f), new Vector3(0.05f, 0.6f, 0.06f), P.Wood, new Vector3(18f, 0f, 0f));
        Model.Box(b, "String", new Vector3(0f, 0f, 0.2f), new Vector3(0.015f, 1.1f, 0.015f), Palette.White);
        Tube(b, "Arrow", -0.5f, 0.2f, 0.03f, P.Sand);
        Model.Cone(b, "ArrowHead", new Vector3(0f, 0f, -0.55f), new Vector3(0.07f, 0.12f, 0.07f), P.Steel, new Vector3(-90f, 0f, 0f));
        return new Vector3(0f, 0f, -0.6f);
    }

    public static Vector3 Crossbow(Transform b)
    {
        Block(b, "Stock", -0.5f, 0.6f, 0.12f, 0.12f, P.Wood);
        Model.Box(b, "Limbs", new Vector3(0f, 0.04f, -0.45f), new Vector3(0.9f, 0.06f, 0.08f), P.DarkWood);
        Model.Box(b, "StringLeft", new Vector3(-0.22f, 0.06f, -0.3f), new Vector3(0.45f, 0.015f, 0.015f), Palette.White, new Vector3(0f, -35f, 0f));
        Model.Box(b, "StringRight", new Vector3(0.22f, 0.06f, -0.3f), new Vector3(0.45f, 0.015f, 0.015f), Palette.White, new Vector3(0f, 35f, 0f));
        Tube(b, "Bolt", -0.7f, -0.15f, 0.035f, P.Sand, y: 0.09f);
        Grip(b, 0.2f, 0.22f, P.DarkWood);
        return new Vector3(0f, 0.09f, -0.75f);
    }

    public static Vector3 PowderGun(Transform b)
    {
        Tube(b, "Barrel", -1.0f, 0.3f, 0.07f, P.Steel, y: 0.04f);
        Model.Cone(b, "Muzzle", new Vector3(0f, 0.04f, -1.02f), new Vector3(0.14f, 0.12f, 0.14f), P.Brass, new Vector3(90f, 0f, 0f));
        Block(b, "Stock", -0.6f, 0.75f, 0.1f, 0.1f, P.Wood, y: -0.03f);
        Block(b, "Butt", 0.55f, 0.95f, 0.11f, 0.24f, P.Wood, y: -0.1f, pitch: 10f);
        Model.Box(b, "Hammer", new Vector3(0f, 0.12f, 0.3f), new Vector3(0.04f, 0.1f, 0.06f), P.Brass, new Vector3(-20f, 0f, 0f));
        return new Vector3(0f, 0.04f, -1.05f);
    }

    public static Vector3 Pistol(Transform b)
    {
        Block(b, "Slide", -0.35f, 0.12f, 0.1f, 0.12f, P.Black);
        Tube(b, "Barrel", -0.4f, -0.3f, 0.05f, P.Steel);
        Grip(b, 0.05f, 0.3f, P.DarkWood);
        Model.Box(b, "TriggerGuard", new Vector3(0f, -0.1f, -0.08f), new Vector3(0.03f, 0.06f, 0.14f), P.Black);
        Model.Box(b, "Sight", new Vector3(0f, 0.08f, -0.32f), new Vector3(0.02f, 0.04f, 0.03f), Palette.GunAccent);
        return new Vector3(0f, 0f, -0.42f);
    }

    public static Vector3 Shotgun(Transform b)
    {
        Tube(b, "BarrelLeft", -1.0f, 0.2f, 0.07f, P.Steel, x: -0.04f, y: 0.03f);
        Tube(b, "BarrelRight", -1.0f, 0.2f, 0.07f, P.Steel, x: 0.04f, y: 0.03f);
        Block(b, "Pump", -0.7f, -0.35f, 0.13f, 0.09f, P.Wood, y: -0.04f);
        Block(b, "Receiver", 0.1f, 0.4f, 0.12f, 0.14f, P.Black);
        Block(b, "Stock", 0.35f, 0.95f, 0.11f, 0.2f, P.Wood, y: -0.07f, pitch: 8f);
        return new Vector3(0f, 0.03f, -1.02f);
    }

    public static Vector3 Thompson(Transform b)
    {
        Tube(b, "Barrel", -0.9f, -0.2f, 0.06f, P.Steel, y: 0.02f);
        foreach (var z in new[] { -0.75f, -0.65f, -0.55f, -0.45f }) Ring(b, "Fin", z, 0.1f, P.Black, y: 0.02f);
        Block(b, "Receiver", -0.25f, 0.3f, 0.12f, 0.14f, P.Black);
        Model.Cylinder(b, "Drum", new Vector3(0f, -0.16f, -0.15f), new Vector3(0.28f, 0.08f, 0.28f), P.Black, new Vector3(0f, 0f, 90f));
        Model.Box(b, "ForeGrip", new Vector3(0f, -0.12f, -0.45f), new Vector3(0.07f, 0.16f, 0.08f), P.Wood);
        Grip(b, 0.15f, 0.22f, P.Wood);
        Block(b, "Stock", 0.3f, 0.8f, 0.1f, 0.16f, P.Wood, y: -0.05f, pitch: 6f);
        return new Vector3(0f, 0.02f, -0.92f);
    }

    public static Vector3 SilencedPistol(Transform b)
    {
        Block(b, "Slide", -0.3f, 0.12f, 0.1f, 0.12f, P.Steel);
        Tube(b, "Silencer", -0.85f, -0.28f, 0.09f, P.Black);
        Grip(b, 0.05f, 0.3f, P.Black);
        Model.Box(b, "TriggerGuard", new Vector3(0f, -0.1f, -0.08f), new Vector3(0.03f, 0.06f, 0.14f), P.Black);
        return new Vector3(0f, 0f, -0.88f);
    }
}
