/*
 * Builds a small world with three offer pop-ups and no game scene, for tests of their timing and
 * states. The constructor makes the views, registers them with ViewManager so that Show and Hide
 * can find them, and ticks once. Tests then step time with Run and read the UI state.
 */
using Engine;
using Engine.UI;
using Managers;
using Tovask.Player;
using Vantrel.UIViewManager;

namespace Game.Tests.Popups;

/// <summary>A world holding the offer pop-ups as the scene would: inactive, known to the view manager.</summary>
internal sealed class PopupWorld
{
    /// <summary>Fine enough for the pop-up's 0.25 s, 0.5 s, 0.8 s and 1.02 s marks.</summary>
    public const float Step = 0.01f;

    public readonly World World;
    public readonly BonusLevelOfferView Bonus;
    public readonly OfferUpgradeWeaponLevelStartView LevelStart;
    public readonly OfferUpgradeWeaponLevelEndView LevelEnd;

    public PopupWorld()
    {
        World = TestWorld.New();
        Bonus = Popup<BonusLevelOfferView>("BonusOffer");
        LevelStart = Popup<OfferUpgradeWeaponLevelStartView>("WeaponOfferStart");
        // The level-end offer gets no backdrop or panel, since it only switches its own object on
        // and off.
        LevelEnd = RectTransform.Create("WeaponOfferEnd").SceneObject.AddComponent<OfferUpgradeWeaponLevelEndView>();
        LevelEnd.SceneObject.SetActive(false);
        ViewManager.I.views.AddRange(new ViewBase[] { LevelStart, LevelEnd, Bonus });
        World.Tick(Step);
    }

    private static T Popup<T>(string name) where T : OfferPopupView, new()
    {
        var root = RectTransform.Create(name);
        // The root is off while the view receives its backdrop and panel, so both are set by the
        // time it is first shown.
        root.SceneObject.SetActive(false);
        var view = root.SceneObject.AddComponent<T>();
        var backdrop = RectTransform.Create("Backdrop", root).SceneObject.AddComponent<Image>();
        backdrop.Color = Color.Black.WithAlpha(0f);
        backdrop.SceneObject.SetActive(false);
        view.backgroundImage = backdrop;
        view.content = RectTransform.Create("Panel", root).SceneObject;
        view.content.SetActive(false);
        return view;
    }

    /// <summary>
    /// Replaces the static current level with a bare one, so call it after the world is built.
    /// </summary>
    public static void OnLevel(bool bonus)
    {
        LevelSystem.currentLevel = new SceneObject(bonus ? "B1" : "L1").AddComponent<Level>();
        LevelSystem.currentLevel.isBonusLevel = bonus;
    }

    /// <summary>
    /// Rounds to whole steps, so 0.25 s is 25 steps of 0.01 s.
    /// </summary>
    public void Run(float seconds) => World.Run((int)MathF.Round(seconds / Step), Step);

    public static UIState State => UIManager.I.state;
}
