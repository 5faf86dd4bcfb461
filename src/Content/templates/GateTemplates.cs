using Content.Levels;
using Content.Scenes.Game;
using Tovask.Gate;
using static Content.Tuning.GateTuning;

namespace Content.Templates;

/// <summary>
/// Upgrade gates: a pair standing side by side across the track, or one gate alone. A gate is a
/// glass panel between two posts with its title on the beam, a bar that fills as shots land and
/// six level numbers up the panel. Shots fill both gates of a pair; the shot gate's upgrade applies.
/// </summary>
public static class GateTemplates
{
    public const string Pair = "GatePair", Single = "Gate";

    public static void Register(TemplateLibrary templates, LevelItemKinds kinds)
    {
        templates.Add(Pair, GatePair());
        kinds.Add(new LevelItemKind(Pair)
            .Text("left", "damage", GateLook.KindNames)
            .Text("right", "fireRate", GateLook.KindNames)
            .OnPlace((o, v) =>
            {
                Dress(o.Transform.Find("Left")!.SceneObject, GateLook.Kind(v.Text("left")));
                Dress(o.Transform.Find("Right")!.SceneObject, GateLook.Kind(v.Text("right")));
            }));

        templates.Add(Single, SingleGate());
        kinds.Add(new LevelItemKind(Single)
            .Text("type", "weapon", GateLook.KindNames)
            .OnPlace((o, v) => Dress(o.Transform.Find("Gate")!.SceneObject, GateLook.Kind(v.Text("type")))));

        CrateTemplates.Register(templates, kinds);
    }

    private static SceneObject GatePair()
    {
        var root = SceneObject.CreateTemplate(Pair);
        // The run looks down -z, so the screen's left is +x.
        var left = Gate(root.Transform, "Left", new Vector3(pairSpacing / 2f, 0f, 0f), UpgradeType.DamageBoost);
        var right = Gate(root.Transform, "Right", new Vector3(-pairSpacing / 2f, 0f, 0f), UpgradeType.FireRate);
        Group(left, right);
        return root;
    }

    private static SceneObject SingleGate()
    {
        var root = SceneObject.CreateTemplate(Single);
        Group(Gate(root.Transform, "Gate", Vector3.Zero, UpgradeType.Upgrade));
        return root;
    }

    // Gates of a group count shots and level together; running through one takes them all away.
    // The group's controller lets a scene event raise its gates by type, as a crate does.
    private static void Group(params UpgradeGate[] gates)
    {
        gates[0].Transform.Parent!.SceneObject.AddComponent<GateController>().gates = gates;
        foreach (var gate in gates)
        {
            gate.otherGates = gates.ToList();
            gate.partnerGates = gates.Where(g => g != gate).Select(g => g.SceneObject).ToArray();
        }
    }

    private static UpgradeGate Gate(Transform parent, string name, Vector3 position, UpgradeType type)
    {
        var o = SceneObject.CreateChild(name, parent);
        o.Transform.LocalPosition = position;
        o.Layer = LayerSetup.Gate;
        float w = gateWidth, h = gateHeight;

        Trigger.Box(o, new Vector3(w, h, 0.8f), new Vector3(0f, h / 2f, 0f));

        var gate = o.AddComponent<UpgradeGate>();
        gate.feedBackUpPosition = feedBackUpPosition;

        var look = Model.Empty(o.Transform, "Look", Vector3.Zero);
        Model.Box(look, "PostLeft", new Vector3(-w / 2f, h / 2f + 0.2f, 0f), new Vector3(0.4f, h + 0.4f, 0.4f), Palette.White);
        Model.Box(look, "PostRight", new Vector3(w / 2f, h / 2f + 0.2f, 0f), new Vector3(0.4f, h + 0.4f, 0.4f), Palette.White);
        Model.Box(look, "Beam", new Vector3(0f, h + 0.75f, 0f), new Vector3(w + 0.6f, 1.1f, 0.5f), Palette.White);
        Model.Box(look, "Panel", new Vector3(0f, h / 2f, 0f), new Vector3(w - 0.4f, h, 0.12f), Palette.White);
        var fillBar = Model.Box(look, "Fill", new Vector3(0f, 0f, 0.02f), new Vector3(w - 0.4f, 0.02f, 0.2f), Palette.White);
        WorldLabel(look, "Title", new Vector3(0f, h + 0.75f, 0.35f), "", 0.62f);

        gate.fillImage = RectTransform.Create("FillAmount", o.Transform).SceneObject.AddComponent<Image>();
        gate.fillImage.Type = ImageType.Filled;
        gate.fillImage.FillMethod = FillMethod.Vertical;
        gate.fillImage.FillAmount = 0f;

        // Six level numbers up the panel; the label of level n is number n mod 6.
        var texts = Model.Empty(o.Transform, "Texts", Vector3.Zero);
        gate.texts = texts.SceneObject;
        gate.counts = Enumerable.Range(1, 6).ToArray();
        gate.countTxt = new UiText[6];
        for (int i = 0; i < 6; i++)
        {
            var label = RectTransform.Create("Level" + i, texts);
            label.LocalPosition = new Vector3(0f, (i + 0.5f) * h / 6f, 0.3f);
            label.LocalScale = Vector3.One;
            var text = label.SceneObject.AddComponent<UiText>();
            text.Text = Fmt.Num(gate.counts[i]);
            gate.countTxt[i] = text;
            var shown = label.SceneObject.AddComponent<WorldText>();
            shown.Text = text.Text;
            shown.Size = 0.62f;
            shown.Color = Palette.White;
            shown.Outline = 0.12f;
            shown.OutlineColor = Palette.Ink;
        }

        var max = WorldLabel(o.Transform, "MaxLevel", new Vector3(0f, h / 2f, 0.3f), "MAX", 1.4f);
        max.Color = Palette.Coin;
        gate.maxLevelText = max.SceneObject;
        gate.maxLevelText.SetActive(false);

        // The weapon gate's picture plate on the beam, with a little gun on it.
        var plate = Model.Empty(o.Transform, "Picture", new Vector3(0f, h + 2.1f, 0f));
        Model.Cylinder(plate, "Plate", Vector3.Zero, new Vector3(1.5f, 0.12f, 1.5f), Palette.White, new Vector3(90f, 0f, 0f));
        Model.Box(plate, "GunBody", new Vector3(0f, 0.05f, 0.12f), new Vector3(0.8f, 0.35f, 0.15f), Palette.Gun);
        Model.Box(plate, "GunGrip", new Vector3(-0.2f, -0.25f, 0.12f), new Vector3(0.22f, 0.4f, 0.15f), Palette.Gun);
        Model.Box(plate, "GunBarrel", new Vector3(0.45f, 0.12f, 0.12f), new Vector3(0.5f, 0.12f, 0.12f), Palette.GunAccent);
        gate.imageBackground = plate.SceneObject;
        gate.gateImage = RectTransform.Create("GateImage", plate).SceneObject.AddComponent<Image>();

        var particles = Model.Empty(o.Transform, "UpgradeParticles", Vector3.Zero);
        Model.Empty(particles, "Left", new Vector3(-w / 2f, 0f, 0.4f));
        Model.Empty(particles, "Right", new Vector3(w / 2f, 0f, 0.4f));
        gate.upgradeParticleContainer = particles;

        var display = o.AddComponent<GateDisplay>();
        display.gate = gate;
        display.fillBar = fillBar;
        display.fillBottom = 0f;
        display.fillHeight = h;

        Dress(o, type);
        return gate;
    }

    /// <summary>Gives a gate its kind: what it upgrades, its level asset, colours, title and floating text.</summary>
    public static void Dress(SceneObject gateObject, UpgradeType type)
    {
        var gate = gateObject.GetComponent<UpgradeGate>()!;
        gate.gateUpgradeType = type;
        gate.levels = GateLook.Levels(type);
        var colour = GateLook.Colour(type);
        var look = gateObject.Transform.Find("Look")!;
        Tint(look, "Beam", colour);
        Tint(look, "Panel", GateLook.Light(colour).WithAlpha(0.3f));
        Tint(look, "Fill", colour.WithAlpha(0.85f));
        look.Find("Title")!.SceneObject.GetComponent<WorldText>()!.Text = GateLook.Title(type);
        gateObject.Transform.Find("Picture")!.SceneObject.SetActive(type == UpgradeType.Upgrade);
        // A gate's enable shows or hides the plate before its start reads the configuration, so the
        // template starts with the configured value.
        gate.imageChange = type == UpgradeType.Upgrade && Content.Tuning.ConfigDefaults.GateImageChange;
        gate.feedback = Feedback(gateObject.Transform, type, new Vector3(0f, 0f, 0f));
    }

    /// <summary>The floating text's template: an inactive child the gate or crate copies when it upgrades.</summary>
    public static UpgradeFeedback Feedback(Transform owner, UpgradeType type, Vector3 localPosition)
    {
        var existing = owner.Find("Feedback");
        var o = existing?.SceneObject ?? SceneObject.CreateChild("Feedback", owner);
        o.Transform.LocalPosition = localPosition;
        var text = o.GetComponent<WorldText>() ?? o.AddComponent<WorldText>();
        text.Size = 1.3f;
        text.Outline = 0.12f;
        text.OutlineColor = Palette.Ink;
        // A gate at the track's edge would float its word half off the screen.
        text.KeepInView = true;
        var feedback = o.GetComponent<UpgradeFeedback>() ?? o.AddComponent<UpgradeFeedback>();
        feedback.popUpText = text;
        feedback.gateString = GateLook.Feedback(type);
        feedback.color = GateLook.Bytes(GateLook.Light(GateLook.Colour(type)));
        feedback.verticalMove = 3f;
        feedback.verticalDuration = 0.8f;
        o.SetActive(false);
        return feedback;
    }

    private static void Tint(Transform look, string part, Color colour) =>
        look.Find(part)!.SceneObject.GetComponent<ShapeRenderer>()!.Material.Color = colour;

    private static WorldText WorldLabel(Transform parent, string name, Vector3 position, string text, float size)
    {
        var o = SceneObject.CreateChild(name, parent);
        o.Transform.LocalPosition = position;
        var label = o.AddComponent<WorldText>();
        label.Text = text;
        label.Size = size;
        label.Color = Palette.White;
        label.Outline = 0.12f;
        label.OutlineColor = Palette.Ink;
        return label;
    }
}
