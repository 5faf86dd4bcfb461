/*
 * Builds the crate template once and registers it with an item kind whose placement callback sets
 * the upgrade a level asks for. CrateTemplate hangs three things under the root: the box with its
 * looks and UpgradeBox, the landing point, and the drop zone that refers back to the box. Dress
 * then finds the painted parts by name and gives them the colour, title and text of one upgrade
 * kind. It runs on the template and again on each placed crate, so child names and Dress must
 * change together.
 */
using Content.Levels;
using Content.Scenes.Game;
using Tovask.Gate;
using Upgrade;
using static Content.Tuning.GateTuning;

namespace Content.Templates;

/// <summary>
/// Upgrade crates on parachutes: a crate hangs over the track, drops to the road when the player
/// comes near, and opens at the first bullet with an upgrade of its kind.
/// </summary>
public static class CrateTemplates
{
    public const string Crate = "Crate";

    public static void Register(TemplateLibrary templates, LevelItemKinds kinds)
    {
        templates.Add(Crate, CrateTemplate());
        // UpgradeBox sits on the Box child while the callback receives the root, hence the Find.
        // GateLook.Kind throws on a name it does not know.
        kinds.Add(new LevelItemKind(Crate)
            .Text("type", "damage", GateLook.KindNames)
            .OnPlace((o, v) => Dress(o.Transform.Find("Box")!.SceneObject.GetComponent<UpgradeBox>()!, GateLook.Kind(v.Text("type")))));
    }

    private static SceneObject CrateTemplate()
    {
        var root = SceneObject.CreateTemplate(Crate);
        float s = crateSize;

        var boxObject = SceneObject.CreateChild("Box", root.Transform);
        // The height is measured from the root, which stays on the road while the box comes down.
        boxObject.Transform.LocalPosition = new Vector3(0f, crateHangHeight, 0f);
        boxObject.Layer = LayerSetup.Gate;
        Trigger.Box(boxObject, new Vector3(s, s, s));
        var box = boxObject.AddComponent<UpgradeBox>();
        box.moveDuration = moveDuration;
        box.punchScale = punchScale;
        box.punchScaleDuration = punchScaleDuration;

        var body = boxObject.Transform;
        Model.Box(body, "Crate", Vector3.Zero, new Vector3(s, s, s), Palette.Crate);
        // The bands are 0.06 wider than the crate, so they stand out 0.03 on each side instead of
        // being buried in it.
        Model.Box(body, "BandTop", new Vector3(0f, s * 0.36f, 0f), new Vector3(s + 0.06f, 0.18f, s + 0.06f), BandColour);
        Model.Box(body, "BandBottom", new Vector3(0f, -s * 0.36f, 0f), new Vector3(s + 0.06f, 0.18f, s + 0.06f), BandColour);
        // The emblem is 0.06 thick and centred 0.03 beyond the front face, so its back lies flush
        // on the crate's +z side, toward the coming gun.
        Model.Box(body, "Emblem", new Vector3(0f, 0f, s / 2f + 0.03f), new Vector3(s * 0.55f, s * 0.55f, 0.06f), Palette.White);
        var label = SceneObject.CreateChild("Label", body);
        label.Transform.LocalPosition = new Vector3(0f, s * 0.9f, 0f);
        var text = label.AddComponent<WorldText>();
        text.Size = 0.7f;
        text.Outline = 0.12f;
        text.OutlineColor = Palette.Ink;

        // The canopy and its strings fold away when the crate lands.
        var chute = Model.Empty(body, "Parachute", Vector3.Zero);
        Model.Part(chute, "Canopy", PrimitiveShape.Sphere, new Vector3(0f, 3.4f, 0f), new Vector3(4.2f, 1.8f, 4.2f), Palette.White);
        // Slightly taller and deeper than the canopy but much narrower, so it shows through as a
        // band. Dress replaces its white.
        Model.Part(chute, "Stripe", PrimitiveShape.Sphere, new Vector3(0f, 3.45f, 0f), new Vector3(1.6f, 1.84f, 4.24f), Palette.White);
        // One string per corner. For x = z = 1.6 it is centred at (0.96, 2.1, 0.96) and turned
        // (19.2, 0, -19.2), which leans its top outward to the canopy.
        foreach (var x in new[] { -1.6f, 1.6f })
        foreach (var z in new[] { -1.6f, 1.6f })
            Model.Cylinder(chute, "String", new Vector3(x * 0.6f, 2.1f, z * 0.6f), new Vector3(0.06f, 2.6f, 0.06f), Palette.Ink,
                new Vector3(z * 12f, 0f, -x * 12f));
        box.parachute = chute.SceneObject;

        var burst = SceneObject.CreateChild("OpenBurst", body);
        // Plays when the opened crate shows it.
        Particles.Burst(burst, Color.White, Color.White, burst: 24, speed: 7f, size: 0.35f, playOnAwake: true, lifetime: 0.7f);
        // Must be off in the template: with playOnAwake set, an active burst would fire as soon as
        // the crate appears.
        burst.SetActive(false);
        box.particle = burst;

        // A child of the root, not of the box, so the target does not move with the falling crate.
        // At half the crate's size up, the crate's underside meets the root's height.
        var landing = Model.Empty(root.Transform, "Landing", new Vector3(0f, s / 2f, 0f));
        box.movePosition = landing;

        // Toward the start, so the crate lands as the player arrives.
        var zone = SceneObject.CreateChild("DropZone", root.Transform);
        zone.Transform.LocalPosition = new Vector3(0f, 1.5f, dropZoneAhead);
        zone.Layer = LayerSetup.Pickup;
        Trigger.Box(zone, new Vector3(Tuning.TrackTuning.TrackWidth, 3f, 1.5f));
        zone.AddComponent<UpgradeBoxTriggerObject>().upgradeBox = box;

        // Comes last because Dress looks up the emblem, stripe, label and burst, which must all
        // exist by then.
        Dress(box, UpgradeType.DamageBoost);
        return root;
    }

    private static readonly Color BandColour = Color.Hex("#8A5A2B");

    private static void Dress(UpgradeBox box, UpgradeType type)
    {
        box.gateUpgradeType = type;
        var colour = GateLook.Colour(type);
        var body = box.Transform;
        body.Find("Emblem")!.SceneObject.GetComponent<ShapeRenderer>()!.Material.Color = colour;
        body.Find("Parachute/Stripe")!.SceneObject.GetComponent<ShapeRenderer>()!.Material.Color = colour;
        var label = body.Find("Label")!.SceneObject.GetComponent<WorldText>()!;
        label.Text = GateLook.Title(type);
        label.Color = GateLook.Light(colour);
        var burst = body.Find("OpenBurst")!.SceneObject.GetComponent<ParticleEmitter>()!;
        burst.StartColor = GateLook.Light(colour);
        // The end colour is fully transparent, so the particles fade out.
        burst.EndColor = colour.WithAlpha(0f);
        // Feedback reuses an existing child of that name, so dressing a placed crate again does
        // not add a second text.
        box.feedBack = GateTemplates.Feedback(body, type, new Vector3(0f, 2.5f, 0f));
    }
}
