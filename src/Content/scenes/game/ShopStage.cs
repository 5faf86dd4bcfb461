using System.Numerics;
using Content.Models;
using Content.Templates;
using Content.Templates.Weapons;
using Content.Tuning;
using Engine;
using Engine.Rendering;

namespace Content.Scenes.Game;

/// <summary>
/// The shop's 3D preview: a backdrop and one turning platform per tab, held in front of the camera
/// and nearer to it than the rare-item offer's stage, which may stay up behind the shop. Each card's
/// preview stands hidden on its tab's platform until the card is selected.
/// </summary>
internal static class ShopStage
{
    private const float PreviewLength = 1.45f;
    // The platforms and their previews are modelled about a unit and a half across, drawn this much smaller.
    private const float PlatformScale = 0.58f;
    private static readonly Color Backdrop = Color.Hex("#BFE8FF");
    private static readonly Color Glow = Color.Hex("#FFF6C9");
    private static readonly Color Ray = Color.Hex("#D9F1FF");

    /// <summary>Builds the stage under the shop panel; answers each tab's platform and the turner its previews stand on.</summary>
    public static Dictionary<ShopItemType, (SceneObject Platform, Transform Turner)> Build(Transform panel, ShopItemRotator rotator)
    {
        var stage = SceneObject.CreateChild("PreviewStage", panel);
        var follow = stage.AddComponent<OfferPreviewStage>();
        follow.distance = ShopTuning.StageDistance;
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
        var tilt = Model.Empty(window, "Platforms", new Vector3(0f, -height * 0.2f, 0f), new Vector3(14f, 0f, 0f));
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

    /// <summary>A rare gun, gilded, seen from its side.</summary>
    public static SceneObject RareWeapon(Transform turner, WeaponRareKey key)
    {
        var preview = Preview(turner, "Preview" + key, new Vector3(0f, 0.42f, 0f));
        Gun(preview.Transform, key, GunLookKind.Rare, PreviewLength);
        return preview;
    }

    /// <summary>The three guns of a set in their skins, one above the other at one scale.</summary>
    public static SceneObject SkinSet(Transform turner, SkinSetKey set)
    {
        var preview = Preview(turner, "Preview" + set, new Vector3(0f, 0.2f, 0f));
        var guns = new List<Transform>();
        int i = 0;
        foreach (var skin in ShopSaveKeys.SkinsOf(set))
        {
            var shelf = Model.Empty(preview.Transform, skin.ToString(), new Vector3(0f, i++ * 0.3f, 0f));
            guns.Add(Gun(shelf, (WeaponRareKey)(int)skin, GunLookKind.Skin, 0f));
        }
        float longest = guns.Max(LongestSide);
        foreach (var gun in guns) gun.LocalScale = new Vector3(1.1f / longest);
        return preview;
    }

    /// <summary>Every charm hanging from its string, each swinging a little from side to side.</summary>
    public static Dictionary<CharmRareKey, SceneObject> Charms(Transform turner)
    {
        var made = Model.Empty(turner, "Charms", Vector3.Zero);
        CharmModels.Build(made, scale: 4.4f);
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

    /// <summary>The pet's own model when the scene has its template; an empty stand-in otherwise.</summary>
    public static SceneObject Pet(Transform turner, PetRareKey key, TemplateLibrary templates)
    {
        if (!templates.TryGet("Pet" + key, out var template)) return Preview(turner, "Preview" + key, ShopTuning.petPrevLocalPos);
        var pet = World.Current.Instantiate(template, turner);
        pet.Name = "Preview" + key;
        pet.SetActive(false);
        pet.Transform.LocalPosition = ShopTuning.petPrevLocalPos;
        return pet;
    }

    // Canvas units (of the 1920 tall reference) to world units at the stage's distance, for the main camera's 60 degrees.
    private static float ScreenUnits(float canvas) => canvas / 1920f * 2f * ShopTuning.StageDistance * MathF.Tan(30f * MathF.PI / 180f);

    private static SceneObject Preview(Transform turner, string name, Vector3 position)
    {
        var preview = SceneObject.CreateChild(name, turner);
        preview.Transform.LocalPosition = position;
        preview.SetActive(false);
        return preview;
    }

    // A gun lying along the platform's x, scaled so its longest side is about the given length (0: as built).
    private static Transform Gun(Transform parent, WeaponRareKey key, GunLookKind look, float length)
    {
        // Seen from the side; the slingshot is flat across its own front already.
        float yaw = key == WeaponRareKey.SlingshotRareKey ? 0f : 90f;
        var model = Model.Empty(parent, "Model", Vector3.Zero, new Vector3(0f, yaw, 0f));
        var entry = WeaponModelTable.Entries.First(e => e.Key == key);
        GunLooks.Build(model, look.ToString(), entry.Shape, look, GunLooks.SetOf(key));
        float size = LongestSide(model);
        if (length > 0f && size > 1e-3f) model.LocalScale = new Vector3(length / size);
        return model;
    }

    // The extent of the model's parts in its own space, near enough for sizing (parts' own turns ignored).
    private static float LongestSide(Transform model)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in model.SceneObject.GetComponentsInChildren<ShapeRenderer>(includeInactive: true))
        {
            var c = model.InverseTransformPoint(r.Transform.Position);
            var half = r.Transform.LocalScale * 0.5f;
            min = Vector3.Min(min, c - half);
            max = Vector3.Max(max, c + half);
        }
        var d = max - min;
        return MathF.Max(d.X, MathF.Max(d.Y, d.Z));
    }

    private static void CharmStand(Transform turner)
    {
        var color = Palette.Ink;
        Model.Cylinder(turner, "StandFoot", new Vector3(0.45f, 0.05f, 0f), new Vector3(0.3f, 0.06f, 0.3f), color);
        Model.Box(turner, "StandPost", new Vector3(0.45f, 0.5f, 0f), new Vector3(0.06f, 0.95f, 0.06f), color);
        Model.Box(turner, "StandArm", new Vector3(0.22f, 0.95f, 0f), new Vector3(0.52f, 0.06f, 0.06f), color);
    }
}
