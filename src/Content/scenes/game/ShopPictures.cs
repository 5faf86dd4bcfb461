using System.Numerics;
using Content.Models;
using Engine;
using Engine.UI;
using static Content.Scenes.Game.PicturePainter;

namespace Content.Scenes.Game;

/// <summary>
/// The pictures on the shop cards and tabs: a gun of the weapon's family, a set's gun in its colour,
/// a charm on its string, a pet. Made once per item and shared.
/// </summary>
internal static class ShopPictures
{
    private enum Family { Slingshot, Bow, Tube, Handgun, Rifle }

    private static readonly Dictionary<string, Sprite> Made = new();

    private static Vector2 V(float x, float y) => new(x, y);

    public static Sprite RareWeapon(WeaponRareKey key) =>
        Cached("gun:" + key, () => Gun(FamilyOf(key), WeaponPalette.Brass, Palette.Coin).ToSprite("Gun " + key));

    public static Sprite SkinSet(int set, Color color) =>
        Cached("set:" + set, () =>
        {
            var p = new PicturePainter();
            p.Add(q => Star(q, V(0f, 0.05f), 0.95f, 0.6f, 8), Color.Lerp(color, Palette.White, 0.55f));
            return Gun(Family.Rifle, color, Palette.White, p).ToSprite("Skin set " + set);
        });

    public static Sprite Charm(CharmRareKey key, Color color) =>
        Cached("charm:" + key, () =>
        {
            var p = new PicturePainter();
            p.Add(q => Segment(q, V(0f, 0.9f), V(0f, 0.2f), 0.035f), Palette.Ink);
            p.Add(q => Ring(q, V(0f, 0.88f), 0.08f, 0.05f), Palette.Ink);
            var at = V(0f, -0.2f);
            switch (key)
            {
                case CharmRareKey.Donut:
                    p.Add(q => Ring(q, at, 0.38f, 0.3f), color);
                    break;
                case CharmRareKey.Star:
                    p.Add(q => Star(q, at, 0.62f, 0.28f), color);
                    break;
                case CharmRareKey.Pizza:
                    p.Add(q => Box(q, at + V(0f, 0.34f), V(0.42f, 0.1f), 0.08f), Palette.Crate);
                    p.Add(q => Triangle(q, at + V(-0.38f, 0.3f), at + V(0.38f, 0.3f), at + V(0f, -0.5f)), color);
                    break;
                case CharmRareKey.HotDog:
                    p.Add(q => Segment(q, at + V(-0.45f, 0f), at + V(0.45f, 0f), 0.2f), Palette.Crate);
                    p.Add(q => Segment(q, at + V(-0.55f, 0.05f), at + V(0.55f, 0.05f), 0.1f), color);
                    break;
                case CharmRareKey.Knife:
                    p.Add(q => Box(q, at + V(0f, 0.22f), V(0.09f, 0.16f), 0.04f), Palette.Ink);
                    p.Add(q => Triangle(q, at + V(-0.12f, 0.06f), at + V(0.12f, 0.06f), at + V(0f, -0.62f)), color);
                    break;
                default:
                    p.Add(q => Circle(q, at, 0.45f), color);
                    p.Add(q => Circle(q, at + V(-0.16f, 0.16f), 0.1f), Palette.White.WithAlpha(0.7f));
                    break;
            }
            return p.ToSprite("Charm " + key);
        });

    public static Sprite Pet(PetRareKey key, Color color) =>
        Cached("pet:" + key, () =>
        {
            var p = new PicturePainter();
            switch (key)
            {
                case PetRareKey.Ufo:
                    p.Add(q => Ellipse(q, V(0f, 0.12f), V(0.34f, 0.3f)), WeaponPalette.Laser);
                    p.Add(q => Ellipse(q, V(0f, -0.1f), V(0.82f, 0.22f)), color);
                    p.Add(q => Circle(q, V(-0.4f, -0.12f), 0.07f), Palette.Coin);
                    p.Add(q => Circle(q, V(0f, -0.16f), 0.07f), Palette.Coin);
                    p.Add(q => Circle(q, V(0.4f, -0.12f), 0.07f), Palette.Coin);
                    break;
                case PetRareKey.ToyPlane:
                    p.Add(q => Box(q, V(0f, 0.02f), V(0.85f, 0.1f), 0.08f, -8f), color);
                    p.Add(q => Segment(q, V(-0.6f, -0.05f), V(0.6f, 0.12f), 0.17f), Palette.White);
                    p.Add(q => Box(q, V(-0.62f, 0.28f), V(0.08f, 0.2f), 0.05f), color);
                    p.Add(q => Circle(q, V(0.62f, 0.13f), 0.12f), Palette.Ink);
                    break;
                default:
                    // A drone: a round body with two arms and a rotor at each end.
                    p.Add(q => Segment(q, V(-0.62f, 0.22f), V(0.62f, 0.22f), 0.06f), Palette.Ink);
                    p.Add(q => Ellipse(q, V(-0.62f, 0.34f), V(0.3f, 0.07f)), Palette.Helmet);
                    p.Add(q => Ellipse(q, V(0.62f, 0.34f), V(0.3f, 0.07f)), Palette.Helmet);
                    p.Add(q => Circle(q, V(0f, -0.02f), 0.42f), color);
                    p.Add(q => Circle(q, V(0f, -0.06f), 0.2f), Palette.Ink);
                    p.Add(q => Circle(q, V(0.06f, 0f), 0.07f), Palette.White);
                    break;
            }
            return p.ToSprite("Pet " + key);
        });

    /// <summary>A shopping bag, for the shop button.</summary>
    public static Sprite Bag() =>
        Cached("bag", () => new PicturePainter()
            .Add(q => Intersect(Ring(q, V(0f, 0.2f), 0.34f, 0.12f), -(q.Y - 0.2f)), Palette.White)
            .Add(q => Box(q, V(0f, -0.25f), V(0.62f, 0.5f), 0.12f), Palette.White)
            .Add(q => Star(q, V(0f, -0.25f), 0.3f, 0.13f), Palette.Coin)
            .ToSprite("Bag"));

    private static Family FamilyOf(WeaponRareKey key) => key switch
    {
        WeaponRareKey.SlingshotRareKey => Family.Slingshot,
        WeaponRareKey.BowRareKey or WeaponRareKey.CrossbowRareKey => Family.Bow,
        WeaponRareKey.BlowgunRareKey or WeaponRareKey.JavelinRareKey => Family.Tube,
        WeaponRareKey.PowderGunRareKey or WeaponRareKey.PistolRareKey or WeaponRareKey.SilencedPistolRareKey
            or WeaponRareKey.LaserPistolRareKey => Family.Handgun,
        _ => Family.Rifle,
    };

    private static PicturePainter Gun(Family family, Color body, Color accent, PicturePainter? onto = null)
    {
        var p = onto ?? new PicturePainter();
        switch (family)
        {
            case Family.Slingshot:
                p.Add(q => Segment(q, V(0f, -0.75f), V(0f, -0.1f), 0.12f), body);
                p.Add(q => Segment(q, V(0f, -0.1f), V(-0.4f, 0.55f), 0.1f), body);
                p.Add(q => Segment(q, V(0f, -0.1f), V(0.4f, 0.55f), 0.1f), body);
                p.Add(q => Segment(q, V(-0.4f, 0.5f), V(0.4f, 0.5f), 0.04f), accent);
                break;
            case Family.Bow:
                p.Add(q => Intersect(Ring(q, V(0.45f, 0f), 0.85f, 0.14f), q.X - 0.15f), body);
                p.Add(q => Segment(q, V(-0.12f, 0.78f), V(-0.12f, -0.78f), 0.025f), Palette.White);
                p.Add(q => Segment(q, V(-0.75f, 0f), V(0.75f, 0f), 0.04f), accent);
                p.Add(q => Triangle(q, V(0.72f, 0.13f), V(0.72f, -0.13f), V(0.95f, 0f)), accent);
                break;
            case Family.Tube:
                p.Add(q => Segment(q, V(-0.85f, -0.2f), V(0.85f, 0.2f), 0.13f), body);
                p.Add(q => Segment(q, V(-0.3f, -0.07f), V(-0.2f, -0.05f), 0.17f), accent);
                p.Add(q => Segment(q, V(0.3f, 0.07f), V(0.4f, 0.1f), 0.17f), accent);
                break;
            case Family.Handgun:
                p.Add(q => Box(q, V(-0.25f, -0.35f), V(0.16f, 0.34f), 0.08f, -15f), body);
                p.Add(q => Box(q, V(0.12f, 0.18f), V(0.62f, 0.18f), 0.06f), body);
                p.Add(q => Box(q, V(0.12f, 0.3f), V(0.58f, 0.05f), 0.03f), accent);
                p.Add(q => Ring(q, V(0f, -0.12f), 0.13f, 0.06f), body);
                break;
            default:
                p.Add(q => Box(q, V(-0.62f, -0.05f), V(0.26f, 0.16f), 0.06f, -10f), body);
                p.Add(q => Box(q, V(0.05f, 0.08f), V(0.5f, 0.15f), 0.05f), body);
                p.Add(q => Box(q, V(0.72f, 0.12f), V(0.25f, 0.05f), 0.03f), body);
                p.Add(q => Box(q, V(0.1f, -0.25f), V(0.09f, 0.22f), 0.04f, 12f), accent);
                p.Add(q => Box(q, V(-0.22f, -0.22f), V(0.08f, 0.18f), 0.04f, -12f), body);
                p.Add(q => Box(q, V(0.05f, 0.28f), V(0.28f, 0.05f), 0.03f), accent);
                break;
        }
        return p;
    }

    private static float Intersect(float a, float b) => MathF.Max(a, b);

    private static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        // Distance to the edges, negative inside (any winding).
        float d = MathF.Min(MathF.Min(EdgeDistance(p, a, b), EdgeDistance(p, b, c)), EdgeDistance(p, c, a));
        float s1 = Cross(b - a, p - a), s2 = Cross(c - b, p - b), s3 = Cross(a - c, p - c);
        bool inside = (s1 >= 0 && s2 >= 0 && s3 >= 0) || (s1 <= 0 && s2 <= 0 && s3 <= 0);
        return inside ? -d : d;
    }

    private static float EdgeDistance(Vector2 p, Vector2 a, Vector2 b) => Segment(p, a, b, 0f);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Sprite Cached(string key, Func<Sprite> make)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var s)) Made[key] = s = make();
            return s;
        }
    }
}
