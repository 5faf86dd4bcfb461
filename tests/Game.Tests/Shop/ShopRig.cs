/*
 * Builds a small shop by hand in a fresh test world, so tests can drive the real controller and
 * cards without the game scene. The constructor wires the controls and starts log capture; tests
 * then add a tab with Tab and fill it with Card. Equip and Unequip select a card and call the
 * button handlers, and Saved, Raised and ShownControl report what came of it.
 */
using Engine;
using Engine.Saving;
using Engine.UI;
using Managers;

namespace Game.Tests.Shop;

/// <summary>A shop controller with its four controls, tabs and cards as the shop panel holds them.</summary>
internal sealed class ShopRig
{
    public readonly World World;
    public readonly ShopManager Shop;
    public readonly List<LogEntry> Logs;
    /// <summary>
    /// Counts onItemClaimedFromShop events since the rig was built; unequipping counts too.
    /// </summary>
    public int Raised;

    public ShopRig()
    {
        World = TestWorld.New();
        // Capture starts before the shop component is added, so whatever it logs from then on can
        // be checked.
        Logs = Log.StartCapture();
        var root = new SceneObject("ShopPanel");
        Shop = root.AddComponent<ShopManager>();
        // The child names given here are the strings ShownControl returns, so tests depend on
        // their spelling.
        Shop.unlockRwButton = SceneObject.CreateChild("Unlock", root.Transform);
        Shop.equippedButton = SceneObject.CreateChild("Equip", root.Transform);
        Shop.unEquippedButton = SceneObject.CreateChild("Unequip", root.Transform);
        Shop.levelConditionText = SceneObject.CreateChild("LevelCondition", root.Transform).AddComponent<UiText>();
        UIManager.I.shopManager = Shop;
        ShopManager.onItemClaimedFromShop += () => Raised++;
    }

    public ShopTabHandler Tab(ShopItemType type)
    {
        var tab = SceneObject.CreateChild(type + "Tab", Shop.Transform).AddComponent<ShopTabHandler>();
        tab.shopItemType = type;
        Shop.allTabs.Add(tab);
        return tab;
    }

    /// <summary>
    /// A card of <paramref name="key"/> (the key enum's value) with its scene state; it loads from the
    /// save when enabled, and a card left disabled keeps its scene state in memory.
    /// </summary>
    public ShopItemContainer Card(ShopTabHandler tab, int key, ShopItemState sceneState = ShopItemState.Locked,
        int levelCondition = 0, bool enabled = true)
    {
        var o = SceneObject.CreateChild("Card" + key, tab.Transform);
        // Switched off before the components are added: the card loads from the save when enabled,
        // and its kind and key must be set by then or it would look under the wrong save key.
        o.SetActive(false);
        o.AddComponent<Button>();
        var card = o.AddComponent<ShopItemContainer>();
        card.shopItemType = tab.shopItemType;
        // The same number goes into all four key fields; the card's kind selects the one that
        // counts. Key 1 is Ufo on a pet card, for example.
        card.itemWeaponRareKey = (WeaponRareKey)key;
        card.skinSetKey = (SkinSetKey)key;
        card.itemCharmRareKey = (CharmRareKey)key;
        card.itemPetRareKey = (PetRareKey)key;
        card.currentState = sceneState;
        card.levelCondition = levelCondition;
        card.silhouetteColor = Color.Black;
        card.itemImage = SceneObject.CreateChild("Picture", o.Transform).AddComponent<Image>();
        card.itemBackground = SceneObject.CreateChild("Background", o.Transform).AddComponent<Image>();
        card.lockIcon = RectTransform.Create("Lock", o.Transform);
        // The sprites are told apart by name, which the tests on a card's looks compare.
        card.notSelectedItemBackground = Sprite.Create(1, 1, "notSelected");
        card.selectedItemBackground = Sprite.Create(1, 1, "selected");
        card.boughtItemBackground = Sprite.Create(1, 1, "bought");
        tab.tabContainerItems.Add(card);
        // Loading happens here, after every field is set, and may replace the scene state given
        // above.
        if (enabled) o.SetActive(true);
        return card;
    }

    public void Equip(ShopItemContainer card)
    {
        // Selects the card directly instead of clicking it, so the claim state is not refreshed
        // before the press.
        Shop.selectedShopItem = card;
        Shop.ClaimButtonOnClick();
    }

    public void Unequip(ShopItemContainer card)
    {
        Shop.selectedShopItem = card;
        Shop.UnEquippedButtonOnClick();
    }

    /// <summary>
    /// Null tells "never saved" from a saved Locked. The Locked fallback is not reached, since the
    /// key is known to exist.
    /// </summary>
    public static ShopItemState? Saved(string key) => Saves.HasKey(key) ? Saves.Load(key, ShopItemState.Locked) : null;

    /// <summary>The one control shown under the selected card, by name ("none" when none is).</summary>
    public string ShownControl()
    {
        // Looks at each control's own active flag. If two are on, the names are joined, as in
        // "Unlock+Equip", so a test expecting one control fails with both named.
        var shown = new[] { Shop.unlockRwButton!, Shop.equippedButton!, Shop.unEquippedButton!, Shop.levelConditionText!.SceneObject }
            .Where(o => o.ActiveSelf).Select(o => o.Name).ToList();
        return shown.Count == 0 ? "none" : string.Join("+", shown);
    }
}
