using Content.Levels;
using Tovask.Player;
using CameraSwitcher = Vantrel.CameraTransition.CameraTransition;

namespace Content.Scenes.Game;

/// <summary>What the game scene's builders hand on to each other while the scene is built.</summary>
public sealed class GameSceneContext
{
    public GameSceneContext(Scene scene) => Scene = scene;

    public Scene Scene { get; }
    /// <summary>Every template of the scene by name; level layouts place items from it.</summary>
    public TemplateLibrary Templates { get; } = new();
    /// <summary>The values that layouts may set on items of each template.</summary>
    public LevelItemKinds ItemKinds { get; } = new();

    /// <summary>The layout files being read since the build began (see <see cref="LevelBuilder.BeginReading"/>).</summary>
    public Task<LayoutFiles>? LayoutFiles { get; set; }

    public RemoteConfigData Config { get; set; } = null!;

    public Camera MainCamera { get; set; } = null!;
    public CameraRig CameraRig { get; set; } = null!;
    public GradientSky Sky { get; set; } = null!;
    public CameraSwitcher Cameras { get; set; } = null!;
    /// <summary>The switchable virtual cameras by id ("Init", "game", "bonusLevel", "fail").</summary>
    public Dictionary<string, VirtualCamera> VirtualCameras { get; } = new(StringComparer.Ordinal);

    public EnvironmentManager Environment { get; set; } = null!;
    /// <summary>The directional light.</summary>
    public Light Sun { get; set; } = null!;

    /// <summary>The object that runs down the track; put back at the start at every level load.</summary>
    public Transform PlayerRoot { get; set; } = null!;
    /// <summary>The child of the runner that steering moves sideways.</summary>
    public Transform SteeredObject { get; set; } = null!;
    public PlayerActor PlayerActor { get; set; } = null!;
    /// <summary>Where the guns hang.</summary>
    public Transform GunMount { get; set; } = null!;

    public Canvas Canvas { get; set; } = null!;
    /// <summary>The rare-item offer and the weapon-skin-set offer, for the UI manager and the rewarded buttons.</summary>
    public OfferPanels OfferPanels { get; set; } = null!;
    /// <summary>The shop screen, once made (the panel's first showing, see <see cref="ShopScreenBuilder.Build"/>); null before.</summary>
    public ShopScreen? Shop { get; set; }
    public UiText LevelLabel { get; set; } = null!;
    public Button StartButton { get; set; } = null!;
    public Managers.UIManager Ui { get; set; } = null!;
    public Score Score { get; set; } = null!;
    public Tovask.Upgrade.UpgradeManager Upgrades { get; set; } = null!;
    /// <summary>The middle of the won and lost screens, over the whole canvas: the level-end multiplier bar goes here.</summary>
    public RectTransform EndScreen { get; set; } = null!;
    public PopupPanels Popups { get; set; } = null!;

    public LevelSystem LevelSystem { get; set; } = null!;
}
