/*
 * Builds display models out of boxes, cylinders, cones, spheres and capsules. Two entry points
 * make one template per enum value, add it to the library under a name derived from the key and
 * return the same objects as a list; charms get their geometry at once, rare guns only when their
 * deferred build runs. The third entry point registers nothing: it hangs one weapon model with
 * three looks under a parent the caller supplies, all three cut from the same level-driven gun
 * shape. Rare guns take their shape from the weapon model table and are scaled to a common length.
 */
using Content.Templates.Weapons;

namespace Content.Templates;

/// <summary>
/// Small models shown on pickups and offer panels: a gun per weapon level with its three looks, a
/// rare gun per rare weapon and the twelve charms. Each model's front faces its own +z.
/// </summary>
public static class PreviewTemplates
{
    /// <summary>
    /// The prefix plus the enum member's name is also the library key, so
    /// CharmName(CharmRareKey.Donut) gives "CharmDonut". Renaming an enum member therefore renames
    /// its template.
    /// </summary>
    public static string RareWeaponName(WeaponRareKey key) => "Preview" + key;
    public static string CharmName(CharmRareKey key) => "Charm" + key;

    /// <summary>Rare-gun previews in <see cref="WeaponRareKey"/> order.</summary>
    public static GameObjectList RareWeapons(TemplateLibrary templates)
    {
        var list = new GameObjectList { Name = "RareWeaponPreviews" };
        // Enum.GetValues sorts by numeric value, not by place in the source. A list index equals
        // the key's number only while the numbers run from 0 without gaps.
        foreach (var key in Enum.GetValues<WeaponRareKey>())
        {
            var root = SceneObject.CreateTemplate(RareWeaponName(key));
            // Built at its first copy (a layout or the offer that shows it), not at boot.
            root.DeferBuild(() => RareGun(root.Transform, key));
            // The template is registered while it is still empty; its gun appears under the root
            // when the deferred build runs. The lambda keeps this turn's own root and key, so a
            // late build still makes the right gun.
            templates.Add(root.Name, root);
            list.gameObjList.Add(root);
        }
        return list;
    }

    /// <summary>Charm previews in <see cref="CharmRareKey"/> order.</summary>
    public static GameObjectList Charms(TemplateLibrary templates)
    {
        var list = new GameObjectList { Name = "CharmPreviews" };
        foreach (var key in Enum.GetValues<CharmRareKey>())
        {
            var root = SceneObject.CreateTemplate(CharmName(key));
            // Unlike the rare guns, a charm is complete before it is registered.
            Charm(root.Transform, key);
            templates.Add(root.Name, root);
            list.gameObjList.Add(root);
        }
        return list;
    }

    /// <summary>
    /// One display model of weapon level <paramref name="level"/> under <paramref name="parent"/>:
    /// its default, skin and rare looks, all shown until the model picks one.
    /// </summary>
    public static Transform WeaponDisplay(Transform parent, int level)
    {
        var model = Model.Empty(parent, "Weapon" + level, Vector3.Zero);
        var group = model.SceneObject.AddComponent<WeaponGroup>();
        // Levels past the last rare key share that key: with ten keys, level 12 gives index 9.
        // Only the top end is capped, so the level must be 0 or more, and the cast relies on the
        // keys being numbered from 0.
        group.rareKey = (WeaponRareKey)Math.Min(level, Enum.GetValues<WeaponRareKey>().Length - 1);
        // The skin key reuses the rare key's number, so the two enums have to line up by value.
        // The cast itself does not check that a member with that number exists.
        group.skinKey = (WeaponSkinKey)(int)group.rareKey;
        // The three looks have identical geometry for a level and differ only in body and accent
        // colours. They sit in the same place, so they overlap until one is picked.
        group.defaultWeapon = Look(model, "Default", level, Palette.Gun, Palette.GunAccent);
        group.weaponSkin = Look(model, "Skin", level, PetPalette.Skin, Palette.White);
        group.rareWeapon = Look(model, "Rare", level, PetPalette.Gold, PetPalette.Rare);
        group.allWeapons.AddRange(new[] { group.defaultWeapon, group.weaponSkin, group.rareWeapon });
        return model;
    }

    /// <summary>
    /// Gives each look an empty node of its own, so that the whole gun can be shown or hidden
    /// through the one object returned.
    /// </summary>
    private static SceneObject Look(Transform model, string name, int level, Color body, Color accent)
    {
        var look = Model.Empty(model, name, Vector3.Zero);
        Gun(look, level, body, accent);
        return look.SceneObject;
    }

    // Guns grow with their level: a longer body and barrel, a magazine from level 3, a scope from
    // level 6 and a second barrel from level 12.
    // The longest side of a rare gun's model, as long as the generic guns run.
    private const float RareGunLength = 1.1f;

    /// <summary>The rare gun's own model in its rare look, as the shop shows it, centred and sized.</summary>
    private static void RareGun(Transform root, WeaponRareKey key)
    {
        // The gun goes on a child node so that sizing and centring leave the template root's own
        // transform alone.
        var model = Model.Empty(root, "Model", Vector3.Zero);
        // First throws when the table has no entry for the key, so each WeaponRareKey needs a row.
        // Because the build is deferred, a missing row shows up when the gun is built and not when
        // it is registered.
        var entry = WeaponModelTable.Entries.First(e => e.Key == key);
        GunLooks.Build(model, nameof(GunLookKind.Rare), entry.Shape, GunLookKind.Rare, GunLooks.SetOf(key));
        // The corners must be taken before the model is scaled or moved, since the centring below
        // works from its unscaled extent.
        var (min, max) = Scenes.Game.ModelShapes.Bounds(model, root);
        var size = max - min;
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        // A model with no extent keeps its size and place; dividing by its near-zero length would
        // blow the scale up.
        if (longest <= 1e-4f) return;
        float scale = RareGunLength / longest;
        model.LocalScale *= scale;
        // Scaling moves the centre too, so the offset is scaled with it. With a longest side of
        // 2.2 the scale is 0.5, and a centre at x = 0.4 moves to 0.2, which a position of -0.2
        // cancels.
        model.LocalPosition = -(min + max) / 2f * scale;
    }

    /// <summary>
    /// Parts are placed relative to the body length so that they stay attached as it grows: 0.55 at
    /// level 0, 0.85 at level 10. The level thresholds add up, so a level 12 gun has magazine,
    /// scope and second barrel together.
    /// </summary>
    private static void Gun(Transform parent, int level, Color body, Color accent)
    {
        float length = 0.55f + level * 0.03f;
        Model.Box(parent, "Body", new Vector3(0f, 0.05f, 0f), new Vector3(0.22f, 0.22f, length), body);
        // Cylinders stand along y, so a quarter turn about x points the barrel along z. At level
        // 10 its centre is 0.545 and its length 0.4, so it starts at 0.345, inside a body that
        // ends at 0.425, and no gap opens.
        Model.Cylinder(parent, "Barrel", new Vector3(0f, 0.08f, length * 0.5f + 0.12f), new Vector3(0.08f, 0.3f + level * 0.01f, 0.08f), accent,
            new Vector3(90f, 0f, 0f));
        Model.Box(parent, "Grip", new Vector3(0f, -0.15f, -length * 0.3f), new Vector3(0.14f, 0.26f, 0.14f), Palette.Ink, new Vector3(-15f, 0f, 0f));
        if (level >= 3) Model.Box(parent, "Magazine", new Vector3(0f, -0.16f, length * 0.15f), new Vector3(0.1f, 0.24f, 0.12f), accent);
        if (level >= 6) Model.Cylinder(parent, "Scope", new Vector3(0f, 0.23f, 0f), new Vector3(0.09f, length * 0.5f, 0.09f), Palette.Ink, new Vector3(90f, 0f, 0f));
        // This barrel keeps its length of 0.28 at each level; only its position follows the body.
        if (level >= 12) Model.Cylinder(parent, "SecondBarrel", new Vector3(0f, -0.03f, length * 0.5f + 0.1f), new Vector3(0.07f, 0.28f, 0.07f), accent,
            new Vector3(90f, 0f, 0f));
    }

    private static void Charm(Transform root, CharmRareKey key)
    {
        var t = root;
        // A key without a case of its own falls through to the badge at the end, so a new enum
        // member still gets a visible model.
        switch (key)
        {
            case CharmRareKey.Donut:
                // The discs are turned to face z and stacked by depth: dough ends at 0.08, icing
                // at 0.09, hole at 0.12. The hole is a dark disc in front, not an opening, so it
                // must stay foremost.
                Model.Cylinder(t, "Dough", Vector3.Zero, new Vector3(0.5f, 0.16f, 0.5f), Palette.Crate, new Vector3(90f, 0f, 0f));
                Model.Cylinder(t, "Icing", new Vector3(0f, 0f, 0.03f), new Vector3(0.44f, 0.12f, 0.44f), PetPalette.Skin, new Vector3(90f, 0f, 0f));
                Model.Cylinder(t, "Hole", new Vector3(0f, 0f, 0.06f), new Vector3(0.16f, 0.12f, 0.16f), Palette.Ink, new Vector3(90f, 0f, 0f));
                break;
            case CharmRareKey.CowBoy:
                Model.Cylinder(t, "Brim", Vector3.Zero, new Vector3(0.6f, 0.04f, 0.6f), Palette.Crate);
                Model.Cylinder(t, "Crown", new Vector3(0f, 0.13f, 0f), new Vector3(0.3f, 0.26f, 0.3f), Palette.Crate);
                // Slightly wider than the crown, 0.31 against 0.3, so the ribbon shows all round
                // it.
                Model.Cylinder(t, "Ribbon", new Vector3(0f, 0.05f, 0f), new Vector3(0.31f, 0.05f, 0.31f), Palette.Ink);
                break;
            case CharmRareKey.Pizza:
                // Half a turn about z points the tip down and puts the wide crust edge on top.
                Model.Cone(t, "Slice", Vector3.Zero, new Vector3(0.5f, 0.6f, 0.08f), PetPalette.ToyYellow, new Vector3(0f, 0f, 180f));
                Model.Sphere(t, "Pepperoni1", new Vector3(-0.06f, 0.05f, 0.05f), 0.1f, PetPalette.ToyRed);
                Model.Sphere(t, "Pepperoni2", new Vector3(0.07f, 0.12f, 0.05f), 0.1f, PetPalette.ToyRed);
                break;
            case CharmRareKey.Smile:
                Face(t, PetPalette.ToyYellow);
                Model.Box(t, "Mouth", new Vector3(0f, -0.1f, 0.24f), new Vector3(0.2f, 0.04f, 0.03f), Palette.Ink);
                break;
            case CharmRareKey.HotDog:
                Model.Capsule(t, "Bun", Vector3.Zero, new Vector3(0.26f, 0.6f, 0.2f), Palette.Crate, new Vector3(0f, 0f, 90f));
                Model.Capsule(t, "Sausage", new Vector3(0f, 0.08f, 0f), new Vector3(0.14f, 0.7f, 0.14f), PetPalette.ToyRed, new Vector3(0f, 0f, 90f));
                break;
            case CharmRareKey.Basketball:
                Model.Sphere(t, "Ball", Vector3.Zero, 0.5f, Palette.ButtonOrange);
                // The seams are thin discs 0.01 wider than the ball, so only their rims break
                // through its surface.
                Model.Cylinder(t, "Seam", Vector3.Zero, new Vector3(0.51f, 0.03f, 0.51f), Palette.Ink);
                Model.Cylinder(t, "SeamUp", Vector3.Zero, new Vector3(0.51f, 0.03f, 0.51f), Palette.Ink, new Vector3(90f, 0f, 0f));
                break;
            case CharmRareKey.Star:
                // Five cones share one centre and are turned 0, 72, 144, 216 and 288 degrees,
                // which spreads their tips evenly into a star.
                for (int i = 0; i < 5; i++)
                    Model.Cone(t, "Point" + i, Vector3.Zero, new Vector3(0.16f, 0.55f, 0.08f), PetPalette.Gold, new Vector3(0f, 0f, i * 72f));
                break;
            case CharmRareKey.Halloween:
                // Sphere takes a single size, so the squashed shape comes from overwriting the
                // scale on all three axes; the 0.5 passed in does not survive.
                Model.Sphere(t, "Pumpkin", Vector3.Zero, 0.5f, Palette.ButtonOrange).LocalScale = new Vector3(0.55f, 0.45f, 0.5f);
                Model.Cylinder(t, "Stem", new Vector3(0f, 0.27f, 0f), new Vector3(0.06f, 0.12f, 0.06f), Palette.Grass);
                Model.Cone(t, "EyeLeft", new Vector3(-0.1f, 0.04f, 0.22f), new Vector3(0.08f, 0.08f, 0.03f), Palette.Ink);
                Model.Cone(t, "EyeRight", new Vector3(0.1f, 0.04f, 0.22f), new Vector3(0.08f, 0.08f, 0.03f), Palette.Ink);
                break;
            case CharmRareKey.Cat:
                Face(t, Palette.Helmet);
                Model.Cone(t, "EarLeft", new Vector3(-0.15f, 0.25f, 0f), new Vector3(0.14f, 0.18f, 0.1f), Palette.Helmet);
                Model.Cone(t, "EarRight", new Vector3(0.15f, 0.25f, 0f), new Vector3(0.14f, 0.18f, 0.1f), Palette.Helmet);
                break;
            case CharmRareKey.MagicStone:
                // The upper cone's base is at y = 0 and the flipped lower one's at 0.01, so the
                // two close into one gem.
                Model.Cone(t, "Crown", new Vector3(0f, 0.12f, 0f), new Vector3(0.36f, 0.24f, 0.36f), PetPalette.Mystery);
                Model.Cone(t, "Point", new Vector3(0f, -0.14f, 0f), new Vector3(0.36f, 0.3f, 0.36f), PetPalette.Mystery, new Vector3(180f, 0f, 0f));
                break;
            case CharmRareKey.Knife:
                Model.Box(t, "Blade", new Vector3(0f, 0.14f, 0f), new Vector3(0.1f, 0.38f, 0.03f), PetPalette.SteelLight);
                // The handle's top and the blade's bottom meet at y = -0.05.
                Model.Box(t, "Handle", new Vector3(0f, -0.15f, 0f), new Vector3(0.09f, 0.2f, 0.06f), Palette.Ink);
                break;
            default:
                Model.Cylinder(t, "Badge", Vector3.Zero, new Vector3(0.5f, 0.06f, 0.5f), PetPalette.Band, new Vector3(90f, 0f, 0f));
                Model.Sphere(t, "Seal", new Vector3(0f, 0f, 0.04f), 0.24f, PetPalette.Gold).LocalScale = new Vector3(0.24f, 0.24f, 0.06f);
                break;
        }
    }

    /// <summary>
    /// Shared by the smile and the cat. The eyes lie about 0.245 from the centre of a head of
    /// radius 0.25, so roughly half of each stands out.
    /// </summary>
    private static void Face(Transform t, Color color)
    {
        Model.Sphere(t, "Head", Vector3.Zero, 0.5f, color);
        Model.Sphere(t, "EyeLeft", new Vector3(-0.09f, 0.06f, 0.22f), 0.07f, Palette.Ink);
        Model.Sphere(t, "EyeRight", new Vector3(0.09f, 0.06f, 0.22f), 0.07f, Palette.Ink);
    }
}
