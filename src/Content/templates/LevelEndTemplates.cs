using Content.Levels;
using Content.Scenes.Game;
using Vantrel.CameraTransition;

namespace Content.Templates;

/// <summary>
/// The level-end stretch that every layout ends with: the finish line, the camera trigger, the
/// record flag, the safes across the track, the wave controller with its hit counter, and the win
/// trigger at the end wall. Its root sits at the end of the track; the stretch runs on toward -z.
/// </summary>
public static class LevelEndTemplates
{
    public const string Name = "LevelEnd";
    private const float CounterHeight = 6.4f;

    public static void Register(TemplateLibrary templates, LevelItemKinds kinds)
    {
        var stickman = StickmanTemplate.Build();
        templates.Add(StickmanTemplate.Name, stickman);
        templates.Add(Name, Stretch(stickman));
        var d = new LevelEndLayout();
        kinds.Add(new LevelItemKind(Name)
            .Number("length", 40, 600, d.Length)
            .Text("color", "orange", "orange", "gold")
            .Integer("safes", 0, 6, d.Safes)
            .Number("safeHealth", 1, 9999, d.SafeHealth)
            .Number("safeHealthStep", 0, 9999, d.SafeHealthStep)
            .Integer("stickmen", 0, 200, d.LowStickmen)
            .Integer("band1", 0, 200, d.Band1Stickmen)
            .Integer("band2", 0, 200, d.Band2Stickmen)
            .Integer("band3", 0, 200, d.Band3Stickmen)
            .Number("spawnRate", 0.05, 5, d.SpawnRate)
            .Integer("bossAt", 0, 600, d.BossAt)
            .Number("bossHealth", 1, 99999, d.BossHealth)
            .Number("lead", 20, 400, d.WaveLead)
            .OnPlace((o, v) => Fit(o, new LevelEndLayout
            {
                Length = v.Number("length"),
                Gold = v.Text("color") == "gold",
                Safes = v.Int("safes"),
                SafeHealth = v.Number("safeHealth"),
                SafeHealthStep = v.Number("safeHealthStep"),
                LowStickmen = v.Int("stickmen"),
                Band1Stickmen = v.Int("band1"),
                Band2Stickmen = v.Int("band2"),
                Band3Stickmen = v.Int("band3"),
                SpawnRate = v.Number("spawnRate"),
                BossAt = v.Int("bossAt"),
                BossHealth = v.Number("bossHealth"),
                WaveLead = v.Number("lead"),
            })));
    }

    public static SceneObject Stretch(SceneObject stickman)
    {
        var root = SceneObject.CreateTemplate(Name);
        var t = root.Transform;
        float w = TrackTuning.TrackWidth;

        const int squares = 8;
        for (int i = 0; i < squares; i++)
            Model.Box(t, "Finish" + i, new Vector3(-w / 2 + w / squares * (i + 0.5f), 0.02f, 0f),
                new Vector3(w / squares, 0.06f, 1.5f), i % 2 == 0 ? Palette.Ink : Palette.White);
        float postX = w / 2 + 0.6f;
        Model.Box(t, "FinishPostLeft", new Vector3(-postX, 3.5f, 0f), new Vector3(0.7f, 7f, 0.7f), Palette.Ink);
        Model.Box(t, "FinishPostRight", new Vector3(postX, 3.5f, 0f), new Vector3(0.7f, 7f, 0.7f), Palette.Ink);
        Model.Box(t, "FinishBanner", new Vector3(0f, 7.2f, 0f), new Vector3(2 * postX + 0.7f, 1.4f, 0.4f), Palette.White);
        LevelEndPieces.Label(t, "FinishLabel", new Vector3(0f, 7.2f, 0.3f), 1.1f, Palette.Ink).Text = "FINISH";

        // Past the line the road opens into an arena wide enough for every place a stickman comes from.
        float a = LevelEndTuning.ArenaWidth;
        Model.Box(t, "RunOut", new Vector3(0f, -0.23f, -80f), new Vector3(a, 0.5f, 160f), Palette.ButtonOrange);
        Model.Box(t, "CurbLeft", new Vector3(-a / 2 - 0.3f, 0.05f, -80f), new Vector3(0.6f, 0.6f, 160f), Palette.Coin);
        Model.Box(t, "CurbRight", new Vector3(a / 2 + 0.3f, 0.05f, -80f), new Vector3(0.6f, 0.6f, 160f), Palette.Coin);
        // The arena's front edge, from the road's curbs out to the arena's own.
        float apron = (a - w) / 2f + 0.6f;
        Model.Box(t, "ApronLeft", new Vector3(-(w / 2 + apron / 2), 0.05f, -0.3f), new Vector3(apron, 0.6f, 0.6f), Palette.Coin);
        Model.Box(t, "ApronRight", new Vector3(w / 2 + apron / 2, 0.05f, -0.3f), new Vector3(apron, 0.6f, 0.6f), Palette.Coin);
        Model.Box(t, "EndWall", new Vector3(0f, 2f, -174f), new Vector3(a + 2f, 4f, 1f), Palette.ButtonBlue);

        var waves = Model.Empty(t, "Waves", new Vector3(0f, 0f, -154f)).SceneObject.AddComponent<LevelEndController>();
        waves.stickman = stickman.Transform;
        waves.spawnRate = LevelEndTuning.spawnRate;
        var lead = waves.SceneObject.AddComponent<WaveLead>();
        lead.waves = waves;
        lead.lead = LevelEndTuning.WaveLead;
        (waves.bigEnemy1Health, waves.bigEnemy1Color, waves.bigEnemy1Scale) =
            (LevelEndTuning.bigEnemy1Health, LevelEndTuning.bigEnemy1Color, LevelEndTuning.bigEnemy1Scale);
        (waves.bigEnemy2Health, waves.bigEnemy2Color, waves.bigEnemy2Scale) =
            (LevelEndTuning.bigEnemy2Health, LevelEndTuning.bigEnemy2Color, LevelEndTuning.bigEnemy2Scale);
        (waves.bigEnemy3Health, waves.bigEnemy3Color, waves.bigEnemy3Scale) =
            (LevelEndTuning.bigEnemy3Health, LevelEndTuning.bigEnemy3Color, LevelEndTuning.bigEnemy3Scale);
        var winConfetti = LevelEndPieces.Confetti(t, "WinConfetti", new Vector3(0f, 9f, -12f)).SceneObject;
        winConfetti.SetActive(false);
        waves.particle = winConfetti;

        var finish = LevelEndPieces.Gate<FinishLine>(t, "FinishLine", 0f);
        finish.levelEndController = waves;
        LevelEndPieces.Gate<LevelEndCameraInit>(t, "LevelEndCameraInit", -1f);
        LevelEndPieces.Gate<CameraTransitionTrigger>(t, "LevelEndCamera", -1.5f).camID = CameraBuilder.LevelEnd;
        LevelEndPieces.Gate<WinTrigger>(t, "WinTrigger", -160f).levelEndingScore = "END";

        // The hit counter stands on a board on top of the end wall: far enough ahead that the camera never
        // runs through it, and in sight the whole stretch.
        Model.Box(t, "CounterBoard", new Vector3(0f, CounterHeight, -174.6f), new Vector3(11f, 4.8f, 0.4f), Palette.Ink);
        var counterObject = Model.Empty(t, "LevelEndText", new Vector3(0f, CounterHeight, -174.2f)).SceneObject;
        var counterText = WorldLabel.Add(counterObject, 0.9f, Palette.Coin);
        var counter = counterObject.AddComponent<LevelEndText>();
        counter.text = counterText;
        counter.scaleValue = LevelEndTuning.scaleValue;

        var (flag, flagLabel, celebration) = LevelEndPieces.RecordFlag(t);
        var confetti = LevelEndPieces.Confetti(t, "RunConfetti", Vector3.Zero).SceneObject;
        confetti.SetActive(false);
        var record = SceneObject.CreateChild("HighScore", t).AddComponent<HighScore>();
        record.highScoreObject = flag;
        record.highScoreText = flagLabel;
        record.highScoreConfetti = celebration;
        record.confetti = confetti;
        record.finishLine = finish.Transform;
        record.xOffset = LevelEndTuning.xOffset;
        record.yOffset = LevelEndTuning.yOffset;
        return root;
    }

    /// <summary>Fits a layout's copy of the stretch to what the layout chose.</summary>
    public static void Fit(SceneObject end, LevelEndLayout layout)
    {
        var t = end.Transform;
        float length = layout.Length;
        foreach (var name in new[] { "RunOut", "CurbLeft", "CurbRight" })
        {
            var part = t.Find(name)!;
            part.LocalPosition = part.LocalPosition with { Z = -(length + 14f) / 2f };
            part.LocalScale = part.LocalScale with { Z = length + 14f };
        }
        t.Find("RunOut")!.GetComponent<ShapeRenderer>()!.Material.Color = layout.Gold ? Palette.Coin : Palette.ButtonOrange;
        // The wall, with the counter board on top, stands beyond the win trigger, where the gun stops.
        MoveZ(t, "EndWall", -length - 14f);
        MoveZ(t, "CounterBoard", -length - 14.6f);
        MoveZ(t, "LevelEndText", -length - 14.2f);
        MoveZ(t, "WinTrigger", -length);
        // The wave starts its lead ahead of the finish line and follows the gun up to the first safe.
        float first = length * LevelEndTuning.FirstSafeShare, last = MathF.Max(first, length - 18f);
        float limit = first - LevelEndTuning.WaveSafeGap;
        MoveZ(t, "Waves", -MathF.Min(layout.WaveLead, limit));
        var lead = t.Find("Waves")!.GetComponent<WaveLead>()!;
        lead.lead = layout.WaveLead;
        lead.limitZ = -limit;

        var waves = t.Find("Waves")!.GetComponent<LevelEndController>()!;
        waves.lowStickmanCount = layout.LowStickmen;
        waves.big1StickmanCount = layout.Band1Stickmen;
        waves.big2StickmanCount = layout.Band2Stickmen;
        waves.big3StickmanCount = layout.Band3Stickmen;
        waves.spawnRate = layout.SpawnRate;
        waves.bossActivated = layout.BossAt > 0;
        waves.bossList = layout.BossAt > 0
            ? new[]
            {
                new LevelEndController.BossStatus
                {
                    health = layout.BossHealth, scale = LevelEndTuning.BossScale, color = LevelEndTuning.BossColor,
                    spawnIndex = layout.BossAt, speed = LevelEndTuning.BossSpeed, healthMultiplier = LevelEndTuning.BossHealthMultiplier,
                },
            }
            : Array.Empty<LevelEndController.BossStatus>();

        // Safes spread from the first safe's place to just before the end wall, each tougher.
        for (int k = 0; k < layout.Safes; k++)
        {
            float z = layout.Safes == 1 ? first : first + (last - first) * k / (layout.Safes - 1);
            LevelEndPieces.Safe(t, "Safe" + (k + 1), -z, layout.SafeHealth + layout.SafeHealthStep * k, "x" + (k + 2));
        }
    }

    private static void MoveZ(Transform root, string name, float z)
    {
        var part = root.Find(name)!;
        part.LocalPosition = part.LocalPosition with { Z = z };
    }
}
