/*
 * Builds a small upgrade menu without loading a scene, so tests can work out each price and boost
 * by hand. New writes the saves, runs Build inside one world batch, then advances one frame before
 * handing over the rig. Build fills the configuration first, then the money, the UI manager, the
 * upgrade manager and last the views. Tests reach the results through the rig's fields and through
 * the singletons of the placed components.
 */
using Engine;
using Engine.Saving;
using Engine.UI;
using Game.Tests.Foundation;
using Managers;
using Tovask.Upgrade;

namespace Game.Tests.Upgrades;

/// <summary>
/// The upgrade menu built by hand: configuration with price lists, the money, the UI manager and
/// the upgrade manager with its texts, buttons and data assets, and the three upgrade views.
/// </summary>
internal sealed class UpgradeRig
{
    public World World = null!;
    public Score Score = null!;
    public UpgradeManager Upgrades = null!;
    public UpgradeViewBase[] Views = Array.Empty<UpgradeViewBase>();

    // Fresh lists for every rig: the game holds the list it is given.
    public static List<int> DamagePrices => new() { 100, 200, 400 };
    /// <summary>
    /// One price more than damage has, so the two upgrades run past their lists at different
    /// levels: damage at 3, fire rate at 4.
    /// </summary>
    public static List<int> FireRatePrices => new() { 50, 75, 125, 150 };

    /// <param name="saved">Save keys and values written before anything wakes.</param>
    public static UpgradeRig New(int money = 0, int weaponModels = 6, params (string key, int value)[] saved)
    {
        var rig = new UpgradeRig { World = TestWorld.New() };
        foreach (var (key, value) in saved) Saves.Save(key, value);
        // Written after the caller's values, so the money argument wins if the money key is also
        // among them.
        Saves.Save(Score.MoneyKey, money);
        // Build assigns references right after adding each component, so it runs as one batch
        // rather than object by object.
        rig.World.Batch(() => rig.Build(weaponModels));
        rig.World.Run(1);
        return rig;
    }

    private void Build(int weaponModels)
    {
        var config = TestWorld.Place<RemoteConfigData>("config");
        var prices = config.incrementalEconomySettings.value;
        prices.damagePriceList = DamagePrices;
        prices.fireRatePriceList = FireRatePrices;
        // Five prices fit the default six models. With four models the list is longer than needed,
        // which lets a test show that the model count sets the maximum.
        prices.upgradeWeaponPriceList = new List<int> { 300, 600, 900, 1200, 1500 };
        var gates = config.gateEconomySettings.value;
        // These numbers differ from the upgrade lists further down, so an applied boost reveals
        // which list it came from.
        gates.damageEconomySettings = Values(2f, 3f, 5f, 8f);
        gates.fireRateEconomySettings = Values(0.01f, 0.02f, 0.03f);
        gates.weaponEconomySettings = Values(1f);

        Score = TestWorld.Place<Score>("money");
        Score.scoreText = RectTransform.Create("moneyText").SceneObject.AddComponent<UiText>();
        TestWorld.Place<UIManager>("ui").scoreUI = Score.SceneObject;

        Upgrades = TestWorld.Place<UpgradeManager>("upgrades");
        Upgrades.score = Score;
        // The three default prices differ from each other and from the listed prices, so a price
        // text of 999 can only mean the damage fallback.
        Upgrades.damageUpgradeSO = new UpgradeList { defaultPrice = 999, upgradeLevel = Values(10f, 20f, 30f, 40f) };
        Upgrades.fireRateUpgradeSO = new UpgradeList { defaultPrice = 777, upgradeLevel = Values(0.1f, 0.2f, 0.3f, 0.4f, 0.5f) };
        // Only the number of entries matters to the maximum weapon level: four entries make levels
        // 0 to 3.
        Upgrades.weaponUpgradeSO = new UpgradeList { defaultPrice = 555, upgradeLevel = Values(Enumerable.Repeat(1f, weaponModels).ToArray()) };
        Upgrades.damagePriceText = Text("damagePrice");
        Upgrades.damageLevelText = Text("damageLevel");
        Upgrades.damageNextLevelText = Text("damageNext");
        Upgrades.fireRatePriceText = Text("fireRatePrice");
        Upgrades.weaponPriceText = Text("weaponPrice");
        var weaponCard = RectTransform.Create("weaponCard");
        // Given a parent of its own because the manager hides the text's parent at the maximum
        // level.
        Upgrades.weaponLevelText = Text("weaponLevel", weaponCard);
        Upgrades.damageUpgradeBtn = Control<Button>("damageButton");
        Upgrades.fireRateUpgradeBtn = Control<Button>("fireRateButton");
        Upgrades.weaponUpgradeBtn = Control<Button>("weaponButton");
        Upgrades.damageButtonImage = Control<Image>("damageButtonImage");
        Upgrades.weaponButtonImage = Control<Image>("weaponButtonImage");

        // Tests pick views by position, with the weapon view at index 2, so keep this order.
        Views = new UpgradeViewBase[] { View<DamageUpgradeView>(), View<FireRateUpgradeView>(), View<WeaponUpgradeView>() };
    }

    public static List<UpgradeList.Level> Values(params float[] values) =>
        values.Select(v => new UpgradeList.Level(v, 1f)).ToList();

    private static UiText Text(string name, Transform? parent = null) =>
        RectTransform.Create(name, parent).SceneObject.AddComponent<UiText>();

    private static T Control<T>(string name) where T : Component, new() =>
        RectTransform.Create(name).SceneObject.AddComponent<T>();

    private static T View<T>() where T : UpgradeViewBase, new()
    {
        var view = Control<T>(typeof(T).Name);
        // Both forms are children of the view, and the view switches between them by activating
        // one and deactivating the other.
        view.upgradeButtonGO = RectTransform.Create("pay", view.Transform).SceneObject;
        view.upgradeButtonRewardedGO = RectTransform.Create("rewarded", view.Transform).SceneObject;
        return view;
    }
}
