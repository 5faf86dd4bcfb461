/*
 * Builds a small world around the UI manager: the money with its text, a sound list, an optional
 * configuration and one object for each panel. New creates them all in one batch, then calls the
 * test's hook, then runs one frame, so a test gets a manager that has started. The panels are kept
 * by their enum value, which lets tests loop over them and read their state with On.
 */
using Engine;
using Engine.Audio;
using Engine.UI;
using Game.Tests.Foundation;
using Managers;
using Vantrel.CollectableMultiplierBar;

namespace Game.Tests.Ui;

/// <summary>The UI manager with one plain object per panel and the money, built by hand.</summary>
internal sealed class UiRig
{
    public World World = null!;
    public UIManager Ui = null!;
    public Score Score = null!;
    public readonly Dictionary<UIStatePanels.Panel, SceneObject> Panels = new();

    public static UiRig New(Action<RemoteConfigData>? configure = null, Action<World>? beforeStart = null)
    {
        var rig = new UiRig { World = TestWorld.New() };
        // Inside the batch the manager gets its score and panels before it wakes. The order within
        // matters too: Place writes to Ui, so the manager must exist before the panels.
        rig.World.Batch(() =>
        {
            // Without a configure action nothing on this line runs, not even the Place call, so
            // the world then has no configuration object.
            configure?.Invoke(TestWorld.Place<RemoteConfigData>("config"));
            var sounds = TestWorld.Place<SfxManager>("sounds");
            sounds.audioClipSO = new AudioClipList { audioClipList = { SynthClips.Upgrade, SynthClips.Win } };
            rig.Score = TestWorld.Place<Score>("money");
            rig.Score.scoreText = RectTransform.Create("moneyText").SceneObject.AddComponent<UiText>();
            rig.Ui = TestWorld.Place<UIManager>("ui");
            rig.Ui.scoreUI = rig.Score.SceneObject;
            foreach (var panel in Enum.GetValues<UIStatePanels.Panel>())
                rig.Panels[panel] = rig.Place(panel);
        });
        // The hook comes after the batch, when UIManager.I can be used, but before the first
        // frame, so what it sets is there at the start.
        beforeStart?.Invoke(rig.World);
        rig.World.Run(1);
        return rig;
    }

    /// <summary>
    /// Reads the panel's own flag, which doesn't depend on its parents.
    /// </summary>
    public bool On(UIStatePanels.Panel panel) => Panels[panel].ActiveSelf;

    private SceneObject Place(UIStatePanels.Panel panel)
    {
        var o = RectTransform.Create(panel.ToString()).SceneObject;
        // Ties the object to the manager's matching field. A new Panel value needs a case here;
        // without one its object would be in Panels but unknown to the manager, and no state
        // change could reach it.
        switch (panel)
        {
            case UIStatePanels.Panel.Settings: Ui.settingsUI = o; break;
            case UIStatePanels.Panel.Game: Ui.gameUI = o; break;
            // The manager holds this one as a component instead of a plain object, so the
            // component is added here.
            case UIStatePanels.Panel.MultiplierBar: Ui.multiplierBar = o.AddComponent<ClaimCollectableMultiplierBar>(); break;
            case UIStatePanels.Panel.SkinWeaponOffer: Ui.skinWeaponOfferUI = o; break;
            case UIStatePanels.Panel.WinTitle: Ui.winTitle = o; break;
            case UIStatePanels.Panel.LoseTitle: Ui.loseTitle = o; break;
            case UIStatePanels.Panel.RareItemOffer: Ui.rareItemOfferUI = o; break;
            case UIStatePanels.Panel.UpgradeMenu: Ui.upgradeMenuUI = o; o.AddComponent<Image>(); break;
            case UIStatePanels.Panel.Shop: Ui.shopUI = o; break;
            case UIStatePanels.Panel.ShopButton: Ui.shopButton = o; break;
            case UIStatePanels.Panel.WeaponOfferLevelEnd: Ui.weaponOfferUILevelEnd = o; break;
            case UIStatePanels.Panel.BonusLevelOffer: Ui.bonusLevelOfferUI = o; break;
            case UIStatePanels.Panel.BonusLevelLost: Ui.bonusLevelLostUI = o; break;
            case UIStatePanels.Panel.UpgradeButtons: Ui.upgradeButtons = o; break;
        }
        return o;
    }
}
