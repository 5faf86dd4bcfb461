using Content.Templates.Weapons;
using static Content.Scenes.Game.PicturePainter;

namespace Content.Scenes.Game;

/// <summary>
/// The pictures on the shop cards and tabs: each gun painted from its own model, a set's gun in its skin,
/// a charm on its string, a pet. Made once per item and shared.
/// </summary>
internal static class ShopPictures
{
    private static readonly Dictionary<string, Sprite> Made = new();
    // Card pictures are drawn about 110 pixels across in the 540 wide window.
    private const int CardSize = 128;

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A rare gun's own model, gilded, seen from its side.</summary>
    public static Sprite RareWeapon(WeaponRareKey key) => Weapon(key, GunLookKind.Rare, CardSize);

    /// <summary>A gun's own model in the given look, seen from its side with the muzzle to the right.</summary>
    public static Sprite Weapon(WeaponRareKey key, GunLookKind look, int size) =>
        Cached($"gun:{key}:{look}:{size}", () =>
        {
            // Built where nothing runs or draws it, only to be painted.
            var root = SceneObject.CreateTemplate("Picture " + key);
            var entry = WeaponModelTable.Entries.First(e => e.Key == key);
            GunLooks.Build(root.Transform, look.ToString(), entry.Shape, look, GunLooks.SetOf(key));
            // From the side, muzzle to the right; the slingshot from behind, as its fork only reads flat on.
            var (eye, right) = key == WeaponRareKey.SlingshotRareKey ? (-Vector3.UnitZ, Vector3.UnitX) : (Vector3.UnitX, Vector3.UnitZ);
            return ModelPicture.Paint(root.Transform, eye, right, size, $"Gun {key} {look}", Palette.Ink);
        });

    /// <summary>The set's middle gun in the set's skin.</summary>
    public static Sprite SkinSet(int set) =>
        Weapon(ShopSaveKeys.SkinsOf((SkinSetKey)set).Skip(1).Select(k => (WeaponRareKey)(int)k).First(), GunLookKind.Skin, CardSize);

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
