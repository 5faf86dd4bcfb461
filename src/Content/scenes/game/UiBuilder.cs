using Managers;

namespace Content.Scenes.Game;

/// <summary>
/// The screens around the run and the state machine that switches them: the start screen with the
/// upgrade menu, the won and lost screens, the in-run money counter, and the money itself.
/// </summary>
public static class UiBuilder
{
    public static void Build(GameSceneContext ctx)
    {
        var ui = new SceneObject("UIManager").AddComponent<UIManager>();
        ctx.Ui = ui;

        var start = StartScreenBuilder.Build(ctx);
        var end = EndScreenBuilder.Build(ctx, ui);
        // Last, so the money stays readable over the end screens' dimming.
        var hud = HudBuilder.Build(ctx);
        ctx.Score = hud.Score;
        ctx.Upgrades = UpgradeMenuBuilder.Build(ctx, (Engine.UI.RectTransform)start.UpgradeButtons.Transform, hud.Score);

        ui.scoreUI = hud.Score.SceneObject;
        ui.gameUI = hud.GameUI;
        ui.grenadeTimerUI = hud.GrenadeTimer;
        ui.grenadeTimerFill = hud.GrenadeFill;
        ui.settingsUI = start.Settings;
        ui.upgradeMenuUI = start.UpgradeMenu;
        ui.upgradeButtons = start.UpgradeButtons;
        ui.winTitle = end.WinTitle;
        ui.loseTitle = end.LoseTitle;
        ui.multiplierBar = end.Bar;
        ui.fpsDisplay = new SceneObject("FPSDisplay").AddComponent<FPSDisplay>();
    }

    /// <summary>The offer panels, built after the screens, join the state machine's panels.</summary>
    public static void ConnectOffers(GameSceneContext ctx)
    {
        var ui = ctx.Ui;
        var offers = ctx.OfferPanels;
        ui.rareItemOfferUI = offers.RareOfferPanel;
        ui.skinWeaponOfferUI = offers.SkinOfferPanel;
        ui.claimWeaponSkinUI = offers.SkinClaimPanel;
        ui.weaponSkinOfferManager = offers.SkinOffer;
    }
}
