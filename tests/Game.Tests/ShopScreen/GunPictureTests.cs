using Engine;
using Engine.UI;
using Managers;
using Tovask.Upgrade;
using Xunit;

namespace Game.Tests.ShopScreen;

/// <summary>The gun pictures of the real game: painted from each gun's model, one picture per gun.</summary>
public class GunPictureTests
{
    private static World Boot()
    {
        var world = TestWorld.Game();
        world.Run(3, 1f / 60f);
        return world;
    }

    // The shape a picture shows: which pixels are (mostly) covered.
    private static string Mask(Sprite s)
    {
        var bits = new char[s.Width * s.Height];
        for (int i = 0; i < bits.Length; i++) bits[i] = s.Pixels[i * 4 + 3] > 127 ? '1' : '0';
        return new string(bits);
    }

    private static double Covered(Sprite s) => Mask(s).Count(c => c == '1') / (double)(s.Width * s.Height);

    [Fact]
    public void Every_gun_card_and_every_weapon_level_shows_a_picture_of_its_own()
    {
        Boot();
        var guns = TestWorld.BuiltShop().allTabs.Single(t => t.shopItemType == ShopItemType.RareWeaponShopItem).tabContainerItems;
        var offered = UIManager.I.upgradeWeaponSprites!.spriteList;

        foreach (var pictures in new[] { guns.Select(c => c.itemImage!.Sprite!).ToList(), offered })
        {
            Assert.Equal(pictures.Count, pictures.Select(Mask).Distinct().Count());
            // A gun, not an empty square nor a filled one.
            Assert.All(pictures, p => Assert.InRange(Covered(p), 0.04, 0.7));
        }
        // One for each weapon level the offer can still raise.
        Assert.Equal(UpgradeManager.I.MaxWeaponLevel, offered.Count);
    }

    [Fact]
    public void The_weapon_offer_shows_the_gun_it_raises_the_weapon_to()
    {
        Boot();
        var ui = UIManager.I;
        UpgradeManager.I.weaponLevel = 3;
        ui.SetState(UIState.WeaponUpgradeOffer);

        Assert.Same(ui.upgradeWeaponSprites!.spriteList[3], ui.offerWeaponImgLevelEnd!.Sprite);
        Assert.Same(ui.offerWeaponImgLevelEnd.Sprite, ui.offerWeaponImgLevelStart!.Sprite);
        Assert.Equal("Lvl 4", ui.prevLevelTextOnOfferPanel!.Text);
    }
}
