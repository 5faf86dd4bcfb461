using System.Numerics;
using Content.Models;
using Engine;
using static Content.Templates.Weapons.GunParts;
using P = Content.Models.WeaponPalette;

namespace Content.Templates.Weapons;

/// <summary>The last nine weapons, from the MP5 to the plasma gun. Each answers its muzzle point.</summary>
internal static class ModernWeaponModels
{
    public static Vector3 Mp5(Transform b)
    {
        Block(b, "Body", -0.45f, 0.25f, 0.11f, 0.14f, P.Black);
        Tube(b, "Barrel", -0.65f, -0.4f, 0.06f, P.Steel);
        Magazine(b, -0.25f, 0.26f, P.Black, rake: -12f);
        Grip(b, 0.1f, 0.22f, P.Black);
        Block(b, "StockBar", 0.25f, 0.6f, 0.03f, 0.03f, P.Steel, y: 0.02f);
        Model.Box(b, "StockPad", new Vector3(0f, -0.02f, 0.6f), new Vector3(0.1f, 0.16f, 0.04f), P.Black);
        Model.Box(b, "Sight", new Vector3(0f, 0.1f, -0.35f), new Vector3(0.05f, 0.06f, 0.04f), P.Black);
        return new Vector3(0f, 0f, -0.68f);
    }

    public static Vector3 Ak47(Transform b)
    {
        Tube(b, "Barrel", -1.0f, -0.3f, 0.05f, P.Black);
        Tube(b, "GasTube", -0.7f, -0.3f, 0.04f, P.Black, y: 0.07f);
        Block(b, "Handguard", -0.55f, -0.25f, 0.12f, 0.1f, P.Wood);
        Block(b, "Receiver", -0.25f, 0.3f, 0.12f, 0.14f, P.Steel);
        Model.Box(b, "MagTop", new Vector3(0f, -0.17f, -0.12f), new Vector3(0.08f, 0.16f, 0.12f), P.Black, new Vector3(-10f, 0f, 0f));
        Model.Box(b, "MagFoot", new Vector3(0f, -0.3f, -0.2f), new Vector3(0.08f, 0.14f, 0.12f), P.Black, new Vector3(-30f, 0f, 0f));
        Grip(b, 0.18f, 0.22f, P.Wood);
        Block(b, "Stock", 0.3f, 0.9f, 0.1f, 0.17f, P.Wood, y: -0.06f, pitch: 8f);
        Model.Box(b, "FrontSight", new Vector3(0f, 0.07f, -0.92f), new Vector3(0.02f, 0.07f, 0.03f), P.Black);
        return new Vector3(0f, 0f, -1.02f);
    }

    public static Vector3 M4(Transform b)
    {
        Tube(b, "Barrel", -1.0f, -0.4f, 0.05f, P.Black);
        Block(b, "Handguard", -0.65f, -0.25f, 0.12f, 0.12f, P.Black);
        Block(b, "Receiver", -0.25f, 0.3f, 0.12f, 0.15f, P.Steel);
        Model.Box(b, "CarryHandle", new Vector3(0f, 0.13f, 0.02f), new Vector3(0.05f, 0.08f, 0.3f), P.Black);
        Magazine(b, -0.1f, 0.28f, P.Black);
        Grip(b, 0.18f, 0.22f, P.Black);
        Block(b, "StockTube", 0.3f, 0.65f, 0.05f, 0.05f, P.Black, y: 0.02f);
        Block(b, "Stock", 0.55f, 0.8f, 0.1f, 0.2f, P.Black, y: -0.04f);
        return new Vector3(0f, 0f, -1.02f);
    }

    public static Vector3 Aug(Transform b)
    {
        Model.Capsule(b, "Body", new Vector3(0f, 0f, 0.05f), new Vector3(0.16f, 0.5f, 0.18f), P.Olive, new Vector3(90f, 0f, 0f));
        Tube(b, "Barrel", -0.8f, -0.3f, 0.05f, P.Black);
        Tube(b, "Scope", -0.3f, 0.15f, 0.08f, P.Black, y: 0.16f);
        Model.Box(b, "ScopeMount", new Vector3(0f, 0.11f, -0.05f), new Vector3(0.04f, 0.06f, 0.1f), P.Black);
        Model.Box(b, "ForeGrip", new Vector3(0f, -0.16f, -0.3f), new Vector3(0.06f, 0.18f, 0.07f), P.Olive, new Vector3(-10f, 0f, 0f));
        Magazine(b, 0.25f, 0.22f, P.Black);
        return new Vector3(0f, 0f, -0.82f);
    }

    public static Vector3 MachineGun(Transform b)
    {
        Tube(b, "Jacket", -0.9f, -0.2f, 0.14f, P.Steel, y: 0.02f);
        foreach (var z in new[] { -0.8f, -0.65f, -0.5f, -0.35f }) Ring(b, "Vent", z, 0.16f, P.Black, y: 0.02f);
        Tube(b, "Muzzle", -1.05f, -0.9f, 0.08f, P.Black, y: 0.02f);
        Block(b, "Receiver", -0.2f, 0.35f, 0.18f, 0.2f, P.Black);
        Model.Box(b, "AmmoBox", new Vector3(0.16f, -0.08f, 0.05f), new Vector3(0.14f, 0.16f, 0.2f), P.Olive);
        Model.Box(b, "BeltLink", new Vector3(0.1f, 0.02f, 0.05f), new Vector3(0.08f, 0.03f, 0.06f), P.Brass);
        Model.Box(b, "BipodLeft", new Vector3(-0.08f, -0.18f, -0.75f), new Vector3(0.03f, 0.3f, 0.03f), P.Black, new Vector3(0f, 0f, -20f));
        Model.Box(b, "BipodRight", new Vector3(0.08f, -0.18f, -0.75f), new Vector3(0.03f, 0.3f, 0.03f), P.Black, new Vector3(0f, 0f, 20f));
        Grip(b, 0.3f, 0.22f, P.Black);
        return new Vector3(0f, 0.02f, -1.08f);
    }

    public static Vector3 Awp(Transform b)
    {
        Tube(b, "Barrel", -1.4f, -0.2f, 0.05f, P.Black, y: 0.02f);
        Tube(b, "MuzzleBrake", -1.5f, -1.38f, 0.08f, P.Black, y: 0.02f);
        Block(b, "Body", -0.45f, 0.35f, 0.12f, 0.14f, P.Olive);
        Tube(b, "Scope", -0.35f, 0.15f, 0.1f, P.Black, y: 0.17f);
        Model.Cylinder(b, "ScopeLens", new Vector3(0f, 0.17f, -0.37f), new Vector3(0.12f, 0.04f, 0.12f), WeaponPalette.Laser, new Vector3(90f, 0f, 0f));
        Magazine(b, 0.0f, 0.14f, P.Black);
        Block(b, "Stock", 0.35f, 0.95f, 0.12f, 0.22f, P.Olive, y: -0.05f);
        Model.Box(b, "Thumbhole", new Vector3(0f, -0.02f, 0.5f), new Vector3(0.13f, 0.06f, 0.1f), P.Black);
        return new Vector3(0f, 0.02f, -1.52f);
    }

    public static Vector3 Javelin(Transform b)
    {
        Tube(b, "Launcher", -0.9f, 0.9f, 0.24f, P.Olive, y: 0.05f);
        Tube(b, "FrontCap", -1.0f, -0.88f, 0.28f, P.Black, y: 0.05f);
        Tube(b, "BackCap", 0.88f, 1.0f, 0.28f, P.Black, y: 0.05f);
        Model.Box(b, "SightUnit", new Vector3(-0.22f, 0.05f, 0.1f), new Vector3(0.2f, 0.22f, 0.35f), P.Sand);
        Model.Cylinder(b, "SightLens", new Vector3(-0.22f, 0.08f, 0.3f), new Vector3(0.1f, 0.05f, 0.1f), WeaponPalette.Laser, new Vector3(90f, 0f, 0f));
        Model.Box(b, "Grip", new Vector3(-0.1f, -0.15f, 0.1f), new Vector3(0.06f, 0.18f, 0.07f), P.Black);
        return new Vector3(0f, 0.05f, -1.05f);
    }

    public static Vector3 LaserPistol(Transform b)
    {
        Block(b, "Body", -0.3f, 0.15f, 0.13f, 0.16f, P.SciFiWhite);
        Tube(b, "Emitter", -0.5f, -0.28f, 0.07f, P.SciFiWhite);
        Ring(b, "GlowFront", -0.48f, 0.1f, P.Laser, glow: true);
        Ring(b, "GlowBack", -0.36f, 0.1f, P.Laser, glow: true);
        Model.Part(b, "Core", Engine.Rendering.PrimitiveShape.Sphere, new Vector3(0f, 0.04f, 0.15f), new Vector3(0.12f), P.Laser, unlit: true);
        Grip(b, 0.05f, 0.26f, P.SciFiWhite);
        return new Vector3(0f, 0f, -0.53f);
    }

    public static Vector3 PlasmaGun(Transform b)
    {
        Block(b, "Body", -0.5f, 0.35f, 0.18f, 0.2f, P.Black);
        Tube(b, "Barrel", -0.8f, -0.45f, 0.11f, P.Steel);
        foreach (var z in new[] { -0.75f, -0.65f, -0.55f }) Ring(b, "Coil", z, 0.15f, P.Plasma, glow: true);
        Model.Part(b, "Core", Engine.Rendering.PrimitiveShape.Sphere, new Vector3(0f, 0.13f, -0.05f), new Vector3(0.2f), P.Plasma, unlit: true);
        Model.Box(b, "Fin", new Vector3(0f, 0.15f, 0.25f), new Vector3(0.03f, 0.12f, 0.2f), P.Plasma);
        Grip(b, 0.2f, 0.24f, P.Black);
        return new Vector3(0f, 0f, -0.83f);
    }

    public static Vector3 MoneyGun(Transform b)
    {
        Block(b, "Body", -0.4f, 0.3f, 0.2f, 0.22f, P.Money);
        Tube(b, "Barrel", -0.6f, -0.35f, 0.16f, Palette.Coin);
        Model.Box(b, "BillSlot", new Vector3(0f, 0.13f, -0.05f), new Vector3(0.16f, 0.04f, 0.3f), Palette.White);
        Model.Box(b, "Dollar", new Vector3(0.11f, 0f, -0.05f), new Vector3(0.02f, 0.12f, 0.12f), Palette.Coin);
        Grip(b, 0.15f, 0.25f, P.DarkWood);
        return new Vector3(0f, 0f, -0.63f);
    }
}
