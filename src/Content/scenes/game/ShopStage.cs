using Content.Templates.Weapons;

namespace Content.Scenes.Game;

/// <summary>
/// The shop's 3D preview: a backdrop and one turning platform per tab, held in front of the camera
/// and nearer to it than the rare-item offer's stage, which may stay up behind the shop. Each card's
/// preview stands hidden on its tab's platform until the card is selected.
/// </summary>
internal static class ShopStage
{
    // Sizes on the platform (in its own units): the longest a preview lies, the tallest it stands,
    // and the gap it hovers over.
    private const float PreviewLength = 1.6f, PreviewTallest = 1f, PreviewLift = 0.08f;
    // Space between the guns of a set, in the units of one gun's longer side.
    private const float ShelfGap = 0.1f;
    // The platforms and their previews are modelled about a unit and a half across, drawn this much smaller.
    private const float PlatformScale = 0.8f;
    // The platform's foot this far (world units) over the window's bottom edge.
    private const float PlatformAbove = 0.095f;
    private static readonly Color Backdrop = Color.Hex("#BFE8FF");
    private static readonly Color Glow = Color.Hex("#FFF6C9");
    private static readonly Color Ray = Color.Hex("#D9F1FF");

    /// <summary>Builds the stage under the shop panel; answers each tab's platform and the turner its previews stand on.</summary>
    public static Dictionary<ShopItemType, (SceneObject Platform, Transform Turner)> Build(Transform panel, ShopItemRotator rotator)
    {
        var stage = SceneObject.CreateChild("PreviewStage", panel);
        var follow = stage.AddComponent<OfferPreviewStage>();
        follow.distance = ShopTuning.StageDistance;
        follow.layoutFieldOfView = LayoutFieldOfView;
        // The stage faces the camera upright, so its own up is the screen's: lift the platforms into the window.
        var window = Model.Empty(stage.Transform, "PreviewWindow", new Vector3(0f, ScreenUnits(ShopScreenBuilder.PreviewCentreAbove), 0f));
        float height = ScreenUnits(ShopScreenBuilder.PreviewHeight);
        Model.Part(window, "Backdrop", PrimitiveShape.Box, new Vector3(0f, 0f, -1f), new Vector3(8f, 8f, 0.05f), Backdrop, unlit: true);
        // A sunburst behind the item: rays round a soft glow.
        var burst = Model.Empty(window, "Sunburst", new Vector3(0f, -height * 0.08f, -0.95f));
        for (int i = 0; i < 6; i++)
            Model.Part(burst, "Ray" + i, PrimitiveShape.Box, Vector3.Zero, new Vector3(height * 0.16f, height * 2.4f, 0.01f), Ray,
                new Vector3(0f, 0f, i * 30f), unlit: true);
        Model.Part(burst, "Glow", PrimitiveShape.Cylinder, new Vector3(0f, 0f, 0.02f), new Vector3(height * 0.95f, 0.01f, height * 0.95f), Glow,
            new Vector3(90f, 0f, 0f), unlit: true);
        // Tipped toward the camera so the platform's top shows.
        var tilt = Model.Empty(window, "Platforms", new Vector3(0f, -height / 2f + PlatformAbove, 0f), new Vector3(14f, 0f, 0f));
        tilt.LocalScale = new Vector3(PlatformScale);

        var platforms = new Dictionary<ShopItemType, (SceneObject, Transform)>();
        foreach (var kind in ShopScreenBuilder.Kinds)
        {
            var platform = SceneObject.CreateChild(kind + "Platform", tilt);
            platform.Transform.LocalPosition = new Vector3(ShopManager.PlatformAsideX, 0f, 0f);
            var color = ShopScreenBuilder.TabColor(kind);
            Model.Cylinder(platform.Transform, "Base", new Vector3(0f, -0.06f, 0f), new Vector3(1.55f, 0.16f, 1.55f), Color.Lerp(color, Palette.Ink, 0.25f));
            var turner = Model.Empty(platform.Transform, "Turner", new Vector3(0f, 0.03f, 0f));
            Model.Cylinder(turner, "Top", Vector3.Zero, new Vector3(1.42f, 0.04f, 1.42f), Palette.White);
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4f;
                Model.Box(turner, "Stud" + i, new Vector3(MathF.Sin(a) * 0.6f, 0.03f, MathF.Cos(a) * 0.6f), new Vector3(0.1f, 0.03f, 0.1f), color,
                    new Vector3(0f, i * 45f, 0f));
            }
            rotator.rotatingPlatforms.Add(turner);
            platform.SetActive(false);
            platforms[kind] = (platform, turner);
        }
        CharmStand(platforms[ShopItemType.CharmShopItem].Item2);
        return platforms;
    }

    /// <summary>A rare gun, gilded, seen from its side, hovering over the platform.</summary>
    public static SceneObject RareWeapon(Transform turner, WeaponRareKey key)
    {
        var preview = Preview(turner, "Preview" + key, new Vector3(0f, PreviewLift, 0f));
        var hover = Hover(preview.Transform);
        Gun(hover, key, GunLookKind.Rare);
        Fit(hover, PreviewLength, PreviewTallest);
        return preview;
    }

    /// <summary>The three guns of a set in their skins, one above the other at one scale, hovering together.</summary>
    public static SceneObject SkinSet(Transform turner, SkinSetKey set)
    {
        var preview = Preview(turner, "Preview" + set, new Vector3(0f, PreviewLift, 0f));
        var hover = Hover(preview.Transform);
        // One holder for the three, so the fit below scales and places the set as a whole.
        var guns = Model.Empty(hover, "Guns", Vector3.Zero);
        float y = 0f;
        foreach (var skin in ShopSaveKeys.SkinsOf(set))
        {
            var shelf = Model.Empty(guns, skin.ToString(), new Vector3(0f, y, 0f));
            var gun = Gun(shelf, (WeaponRareKey)(int)skin, GunLookKind.Skin);
            // Each gun as large as the others (its longer side), standing on its shelf on the turning
            // axis, and the next shelf clear above it.
            var (length, height, foot, middle) = Extent(gun, shelf);
            float size = MathF.Max(length, height);
            if (size <= 1e-3f) continue;
            float scale = 1f / size;
            gun.LocalScale = new Vector3(scale);
            gun.LocalPosition = -new Vector3(middle.X, foot, middle.Y) * scale;
            y += height * scale + ShelfGap;
        }
        Fit(hover, PreviewLength, PreviewTallest);
        return preview;
    }

    /// <summary>Every charm hanging from its string, each swinging a little from side to side.</summary>
    public static Dictionary<CharmRareKey, SceneObject> Charms(Transform turner)
    {
        var made = Model.Empty(turner, "Charms", Vector3.Zero);
        CharmModels.Build(made, scale: 3.6f);
        var previews = new Dictionary<CharmRareKey, SceneObject>();
        foreach (var key in Enum.GetValues<CharmRareKey>())
        {
            var preview = Preview(turner, "Preview" + key, ShopTuning.charmPrevLocalPos);
            var swing = Model.Empty(preview.Transform, "Swing", Vector3.Zero);
            Model.Empty(preview.Transform, "SwingLeft", new Vector3(-0.06f, 0f, 0f));
            Model.Empty(preview.Transform, "SwingRight", new Vector3(0.06f, 0f, 0f));
            var charm = made.Find(key.ToString())!;
            charm.SetParent(swing, worldPositionStays: false);
            charm.SceneObject.SetActive(true);
            var anim = preview.AddComponent<CharmPrevAnimation>();
            anim.SetOscillationTransforms();
            anim.oscillationDuration = 1.6f;
            previews[key] = preview;
        }
        World.Current.DestroyNow(made.SceneObject);
        return previews;
    }

    /// <summary>
    /// The pet's own model when the scene has its template (an empty stand-in otherwise), fitted to
    /// the platform inside the stand the shop poses; the pet hovers by its own idle motion.
    /// </summary>
    public static SceneObject Pet(Transform turner, PetRareKey key, TemplateLibrary templates)
    {
        var preview = Preview(turner, "Preview" + key, ShopTuning.petPrevLocalPos);
        if (!templates.TryGet("Pet" + key, out var template)) return preview;
        var pet = World.Current.Instantiate(template, preview.Transform);
        pet.Name = "Pet" + key;
        var holder = Model.Empty(preview.Transform, "Fit", Vector3.Zero);
        pet.Transform.SetParent(holder, worldPositionStays: false);
        Fit(holder, PreviewLength * 1.3f, PreviewTallest);
        return preview;
    }

    // The main camera's view angle on the start screen; other views move the stage to look the same.
    private const float LayoutFieldOfView = 60f;

    // Canvas units (of the 1920 tall reference) to world units at the stage's distance.
    private static float ScreenUnits(float canvas) => canvas / 1920f * 2f * ShopTuning.StageDistance * MathF.Tan(LayoutFieldOfView * 0.5f * MathF.PI / 180f);

    private static SceneObject Preview(Transform turner, string name, Vector3 position)
    {
        var preview = SceneObject.CreateChild(name, turner);
        preview.Transform.LocalPosition = position;
        preview.SetActive(false);
        return preview;
    }

    // A gun lying along the platform's x, as built.
    private static Transform Gun(Transform parent, WeaponRareKey key, GunLookKind look)
    {
        // Seen from the side; the slingshot is flat across its own front already.
        float yaw = key == WeaponRareKey.SlingshotRareKey ? 0f : 90f;
        var model = Model.Empty(parent, "Model", Vector3.Zero, new Vector3(0f, yaw, 0f));
        var entry = WeaponModelTable.Entries.First(e => e.Key == key);
        GunLooks.Build(model, look.ToString(), entry.Shape, look, GunLooks.SetOf(key));
        return model;
    }

    // A hover up and down over the platform, for an item that does not move on its own.
    private static Transform Hover(Transform preview)
    {
        var hover = Model.Empty(preview, "Hover", Vector3.Zero);
        hover.SceneObject.AddComponent<ShopObjectAnimation>();
        return hover;
    }

    // Scales what is under holder (one child) to turn within the given width and stand within the given
    // height, its foot on the holder's origin and its middle on the turning axis.
    private static void Fit(Transform holder, float width, float height)
    {
        if (holder.ChildCount == 0) return;
        var content = holder.GetChild(0);
        var (w, h, foot, middle) = Extent(content, holder);
        if (w <= 1e-4f || h <= 1e-4f) return;
        float scale = MathF.Min(width / w, height / h);
        content.LocalScale *= scale;
        content.LocalPosition = (content.LocalPosition - new Vector3(middle.X, foot, middle.Y)) * scale;
    }

    // The shown shapes' reach in the frame of space: across the turning axis (twice the farthest
    // corner from it), up from the lowest corner, and the middle of the footprint (x, z).
    private static (float Width, float Height, float Foot, Vector2 Middle) Extent(Transform model, Transform space)
    {
        var (min, max) = ModelShapes.Bounds(model, space);
        if (min.X > max.X) return (0f, 0f, 0f, Vector2.Zero);
        var middle = new Vector2((min.X + max.X) / 2f, (min.Z + max.Z) / 2f);
        float reach = 0f;
        foreach (var r in ModelShapes.Shown(model))
            foreach (var p in ModelShapes.Corners(r, space))
                reach = MathF.Max(reach, new Vector2(p.X - middle.X, p.Z - middle.Y).Length());
        return (2f * reach, max.Y - min.Y, min.Y, middle);
    }

    private static void CharmStand(Transform turner)
    {
        var color = Palette.Ink;
        Model.Cylinder(turner, "StandFoot", new Vector3(0.45f, 0.05f, 0f), new Vector3(0.3f, 0.06f, 0.3f), color);
        // Tall enough that a charm on its string hangs in the air above the platform, not on it.
        Model.Box(turner, "StandPost", new Vector3(0.45f, 0.65f, 0f), new Vector3(0.06f, 1.25f, 0.06f), color);
        Model.Box(turner, "StandArm", new Vector3(0.22f, 1.25f, 0f), new Vector3(0.52f, 0.06f, 0.06f), color);
    }
}
