using Game.Tests.Levels;
using Managers;

namespace Game.Tests.Offers;

/// <summary>The skin-set progress on the real game's win screen.</summary>
public class SkinOfferSceneTests
{
    [Fact]
    public void A_bonus_win_after_a_normal_one_shows_no_set_name_without_its_card()
    {
        var run = RunWorld.Boot();
        run.PlayAndStop(win: true);
        run.Run(2.5f);
        var offer = UIManager.I.weaponSkinOfferManager!;
        Assert.True(offer.rareWeaponText!.SceneObject.ActiveInHierarchy);
        Assert.NotEqual("", offer.rareWeaponText.Text);

        run.Levels.LoadLevel(true);
        run.World.Tick(RunWorld.Frame);
        run.PlayAndStop(win: true);
        run.Run(2.5f);

        Assert.Equal(UIState.Won, run.UiState);
        Assert.All(offer.offers, o => Assert.False(o.fillImgBackgrounds!.SceneObject.ActiveInHierarchy));
        Assert.False(offer.rareWeaponText.SceneObject.ActiveInHierarchy);
    }
}
