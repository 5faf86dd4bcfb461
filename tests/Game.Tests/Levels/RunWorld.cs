using System.Numerics;
using Content.Scenes;
using Content.Tuning;
using Engine;
using Engine.Rendering;
using Engine.Saving;
using Engine.UI;
using Game.Tests.Ui;
using Managers;
using Tovask.GunUpgrade;
using Tovask.Player;
using Vantrel.CameraTransition;
using CameraSwitcher = Vantrel.CameraTransition.CameraTransition;

namespace Game.Tests.Levels;

/// <summary>
/// A run on plain layouts named "L1".."Ln" and "B1".."Bm", so a test can tell which layout was built:
/// in the real game scene (<see cref="Boot"/>), or on the level system alone with the lone player and
/// its start button, a level label, the run's named cameras and the scene's configuration values
/// (<see cref="Lone"/>).
/// The first frame starts the level system, which loads a level.
/// </summary>
internal sealed class RunWorld
{
    public const float Frame = 1f / 60f;
    public readonly World World;

    private RunWorld(World world) => World = world;

    /// <param name="config">Changes to the configuration defaults, made before anything wakes.</param>
    /// <param name="save">Values saved before the scene loads.</param>
    /// <param name="system">Changes to the level system's scene values.</param>
    public static RunWorld Boot(int levels = 3, int bonusLevels = 2, Action<RemoteConfigData>? config = null,
        Action? save = null, Action<LevelSystem>? system = null)
    {
        var world = TestWorld.New();
        world.AddScene(GameScene.Name, scene =>
        {
            GameScene.Build(scene);
            var levelSystem = world.FindFirst<LevelSystem>()!;
            levelSystem.levelPrefabs = Layouts("L", levels, bonus: false);
            levelSystem.bonusLevelList = Layouts("B", bonusLevels, bonus: true);
            system?.Invoke(levelSystem);
            config?.Invoke(world.FindFirst<RemoteConfigData>()!);
        });
        save?.Invoke();
        world.LoadSceneNow(0);
        world.Tick(Frame);
        return new RunWorld(world);
    }

    /// <summary>The same run with no game scene: what the level system's rules need and nothing else.</summary>
    public static RunWorld Lone(int levels = 3, int bonusLevels = 2, Action<RemoteConfigData>? config = null,
        Action? save = null, Action<LevelSystem>? system = null)
    {
        // The configuration starts from the scene's values, as in the game.
        var ui = UiRig.New(c => { ConfigDefaults.Apply(c); config?.Invoke(c); }, beforeStart: world =>
        {
            world.Batch(() =>
            {
                var guns = TestWorld.Place<WeaponManager>("Guns");
                guns.weaponParentPrefab = PlainGun(money: false);
                guns.bonusWeaponPrefab = PlainGun(money: true);
                TestWorld.Place<Movement>("Runner");
                var player = TestWorld.Place<PlayerActor>("Player");
                player.startBtn = new SceneObject("StartButton");
                player.levelCanvas = new SceneObject("LevelCanvas");
                PlaceCameras();
                var levelSystem = TestWorld.Place<LevelSystem>("LevelSystem");
                levelSystem.levelText = RectTransform.Create("LevelText").SceneObject.AddComponent<UiText>();
                levelSystem.levelPrefabs = Layouts("L", levels, bonus: false);
                levelSystem.bonusLevelList = Layouts("B", bonusLevels, bonus: true);
                system?.Invoke(levelSystem);
            });
            save?.Invoke();
        });
        return new RunWorld(ui.World);
    }

    // A gun of one plain model, no projectile: each load builds the main gun from it as the scene's
    // guns are built, and its firing loop runs while it may fire. The money gun shows its model and
    // is ready from the start, as the scene's is.
    private static WeaponParent PlainGun(bool money)
    {
        var gun = SceneObject.CreateTemplate(money ? "PlainMoneyGun" : "PlainGun").AddComponent<WeaponParent>();
        var model = SceneObject.CreateChild("Model", gun.Transform).AddComponent<WeaponBase>();
        model.SceneObject.SetActive(money);
        gun.weapons.Add(model);
        if (money)
        {
            gun.currentWeapon = model;
            gun.canFire = true;
        }
        return gun;
    }

    // The views a run switches between, on a main camera's rig as the scene has them.
    private static void PlaceCameras()
    {
        var main = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        main.AddComponent<Camera>();
        main.AddComponent<CameraRig>().DefaultBlendTime = 0f;
        var switcher = TestWorld.Place<CameraSwitcher>("CameraTransition");
        foreach (var id in new[] { "Init", "game", "bonusLevel", "fail" })
            switcher.cameras.Add(new VantrelCamera(new SceneObject("VCam " + id).AddComponent<VirtualCamera>(), id));
        switcher.initialCameraId = "Init";
    }

    public static List<Level> Layouts(string prefix, int count, bool bonus)
    {
        var list = new List<Level>();
        for (int i = 1; i <= count; i++)
        {
            var level = SceneObject.CreateTemplate(prefix + i).AddComponent<Level>();
            level.isBonusLevel = bonus;
            list.Add(level);
        }
        return list;
    }

    public LevelSystem Levels => LevelSystem.I;
    public PlayerActor Player => PlayerActor.I;
    public UIState UiState => UIManager.I.state;
    public string? BuiltLayout => LevelSystem.currentLevel?.Name;

    /// <summary>The id of the camera the rig shows (or blends to).</summary>
    public string? LiveCamera => LiveView();

    /// <summary>The id of the camera the main camera's rig shows (or blends to), in any world.</summary>
    public static string? LiveView()
    {
        var live = Camera.Main?.GetComponent<CameraRig>()?.Live;
        return CameraSwitcher.I.cameras.FirstOrDefault(c => c.virtualCamera == live)?.cameraID;
    }

    /// <summary>The main gun the last load built.</summary>
    public WeaponParent MainGun => WeaponManager.I.currentWeaponParent!;

    public void Run(float seconds) => World.RunSeconds(seconds);
    public void Frames(int n) => World.Run(n, Frame);

    public static int Saved(string key) => Saves.Load(key, -1);

    /// <summary>Starts the run and plays one frame of it.</summary>
    public void Start()
    {
        Player.StartGame();
        World.Tick(Frame);
    }

    /// <summary>A run that is started and then won or lost by the level system.</summary>
    public void PlayAndStop(bool win)
    {
        Start();
        LevelSystem.StopLevel(win);
    }

    /// <summary>Plays one run to its end and loads the next level, as the end screens do.</summary>
    public void PlayThrough(bool win)
    {
        PlayAndStop(win);
        Run(2f);
        Levels.LoadLevel(false);
        World.Tick(Frame);
    }

    public SceneObject Spawn(string name, Vector3 position) { var o = new SceneObject(name); o.Transform.Position = position; return o; }
}
