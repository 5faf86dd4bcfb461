using Content.Scenes.Game;

namespace Content.Templates;

/// <summary>The models of the level-end stretch: safes, the record flag, confetti and labels.</summary>
public static class LevelEndPieces
{
    public static readonly Color SafeBody = Color.Hex("#5C677D");
    public static readonly Color SafeDoor = Color.Hex("#8D99AE");

    /// <summary>A vault across the whole track: bullets crack it, running into it closed ends the run.</summary>
    public static Safe Safe(Transform parent, string name, float z, float health, string score)
    {
        // The vault walls off the whole arena; its door stays road-sized in the middle.
        float w = TrackTuning.TrackWidth - 0.4f;
        var root = Model.Empty(parent, name, new Vector3(0f, 0f, z));
        root.SceneObject.Layer = LayerSetup.Obstacle;
        Model.Box(root, "Body", new Vector3(0f, 2.6f, -0.6f), new Vector3(LevelEndTuning.ArenaWidth - 0.4f, 5.2f, 1.6f), SafeBody);
        Model.Box(root, "Frame", new Vector3(0f, 2.6f, 0.25f), new Vector3(w * 0.62f, 4.6f, 0.2f), Palette.Ink);

        // The door hangs on a hinge at its left edge, so a turn about y swings it open.
        float doorWidth = w * 0.56f;
        var hinge = Model.Empty(root, "Door", new Vector3(-doorWidth / 2f, 2.6f, 0.45f));
        Model.Box(hinge, "Plate", new Vector3(doorWidth / 2f, 0f, 0f), new Vector3(doorWidth, 4.2f, 0.3f), SafeDoor);
        var handle = Model.Empty(hinge, "Handle", new Vector3(doorWidth / 2f, 0f, 0.25f));
        Model.Cylinder(handle, "Wheel", Vector3.Zero, new Vector3(1.6f, 0.2f, 1.6f), Palette.GunAccent, new Vector3(90f, 0f, 0f));
        Model.Box(handle, "Spoke", Vector3.Zero, new Vector3(2.2f, 0.3f, 0.3f), Palette.GunAccent);

        var sign = Label(root, "Score", new Vector3(0f, 6.1f, 0f), 1.2f, Palette.Coin);
        sign.Text = score;
        var label = Label(root, "Health", new Vector3(0f, 2.6f, 0.9f), 1.3f, Palette.White);

        var money = Particles.Burst(Model.Empty(root, "MoneyBurst", new Vector3(0f, 2.6f, 0.6f)).SceneObject, Palette.Coin, Palette.ButtonGreen,
            burst: 48, speed: 9f, size: 0.5f, lifetime: 1.2f);

        Trigger.Box(root.SceneObject, new Vector3(TrackTuning.TrackWidth + 2f, 5.2f, 2f), new Vector3(0f, 2.6f, 0f));

        var safe = root.SceneObject.AddComponent<Safe>();
        safe.health = health;
        safe.handle = handle;
        safe.door = hinge;
        safe.healthText = label;
        safe.moneyParticle = money;
        safe.levelEndingScore = score;
        safe.animDuration = LevelEndTuning.animDuration;
        label.Text = Fmt.Num(health);
        return safe;
    }

    /// <summary>The flag beside the track that marks the record distance.</summary>
    public static (SceneObject Marker, WorldText Label, ParticleEmitter Celebration) RecordFlag(Transform parent)
    {
        var flag = Model.Empty(parent, "RecordFlag", Vector3.Zero);
        Model.Cylinder(flag, "Pole", new Vector3(0f, 3f, 0f), new Vector3(0.25f, 6f, 0.25f), Palette.Ink);
        Model.Box(flag, "Cloth", new Vector3(1.3f, 5.2f, 0f), new Vector3(2.4f, 1.5f, 0.1f), Palette.ButtonBlue);
        var best = Label(flag, "Best", new Vector3(1.3f, 6.6f, 0f), 0.8f, Palette.ButtonBlue);
        best.Text = "BEST";
        var label = Label(flag, "Record", new Vector3(1.3f, 5.2f, 0.2f), 1f, Palette.White);
        var celebration = Confetti(flag, "RecordConfetti", new Vector3(0f, 6f, 0f), playOnAwake: false);
        return (flag.SceneObject, label, celebration);
    }

    /// <summary>A burst of confetti; shown objects burst at once.</summary>
    public static ParticleEmitter Confetti(Transform parent, string name, Vector3 position, bool playOnAwake = true)
    {
        var emitter = Particles.Burst(Model.Empty(parent, name, position).SceneObject, Palette.Coin, Palette.GateRed,
            burst: 64, speed: 12f, size: 0.35f, playOnAwake, lifetime: 1.6f, gravity: 6f);
        emitter.MaxParticles = 96;
        return emitter;
    }

    public static WorldText Label(Transform parent, string name, Vector3 position, float size, Color color)
    {
        var o = SceneObject.CreateChild(name, parent);
        o.Transform.LocalPosition = position;
        return WorldLabel.Add(o, size, color);
    }

    /// <summary>
    /// A trigger across the track, tall enough for the gun; on the layer of what is meant for the
    /// player, so bullets fly through it.
    /// </summary>
    public static T Gate<T>(Transform parent, string name, float z) where T : Behaviour, new()
    {
        var o = SceneObject.CreateChild(name, parent);
        o.Layer = LayerSetup.Pickup;
        o.Transform.LocalPosition = new Vector3(0f, LevelEndTuning.GateHeight / 2f, z);
        Trigger.Box(o, new Vector3(TrackTuning.TrackWidth + 4f, LevelEndTuning.GateHeight, 1f));
        return o.AddComponent<T>();
    }
}
