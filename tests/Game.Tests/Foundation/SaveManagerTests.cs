/*
 * Checks that SaveManager returns the caller's default until a value is stored, and the stored
 * value afterwards. Each test opens a new world whose saves are held in memory, so nothing carries
 * over between them.
 */
using Vantrel.SaveManager;

namespace Game.Tests.Foundation;

public class SaveManagerTests
{
    [Fact]
    public void A_setting_reads_its_default_until_a_value_is_saved()
    {
        TestWorld.New();
        Assert.True(SaveManager.LoadValue(Keys.SOUNDS_ENABLED, true));

        SaveManager.SaveValue(Keys.SOUNDS_ENABLED, false);

        Assert.False(SaveManager.LoadValue(Keys.SOUNDS_ENABLED, true));
        // Reads past SaveManager to show the stored name is the enum member's own name. Renaming
        // the member would lose players' saved settings.
        Assert.False(Engine.Saving.Saves.Load(SettingKey.SoundsEnabled.ToString(), true));
    }

    [Fact]
    public void FirstOpen_is_true_on_a_fresh_store_and_keeps_what_was_saved()
    {
        TestWorld.New();
        Assert.True(SaveManager.I.LoadFirstOpen());

        SaveManager.I.SaveFirstOpen(false);

        Assert.False(SaveManager.I.LoadFirstOpen());
    }

    [Fact]
    public void An_item_state_round_trips_under_the_items_member_name()
    {
        TestWorld.New();
        SaveManager.SaveValue(WeaponRareKey.Ak47RareKey.ToString(), ShopItemState.Equipped);

        // The literal key pins the member name as save format, and the default differs from the
        // saved state so that it cannot pass for it.
        Assert.Equal(ShopItemState.Equipped, SaveManager.LoadValue("Ak47RareKey", ShopItemState.Locked));
        Assert.Equal(ShopItemState.Locked, SaveManager.LoadValue("M4RareKey", ShopItemState.Locked));
    }
}
