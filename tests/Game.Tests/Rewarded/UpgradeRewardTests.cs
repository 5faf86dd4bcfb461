/*
 * Checks that a watched video raises the damage, fire rate or weapon level by exactly one and
 * leaves the balance alone. The levels come from the shared UpgradeManager, which the button
 * changes when RewardedWorld closes its video as watched.
 */
using AdIntegration;
using Tovask.Upgrade;

namespace Game.Tests.Rewarded;

public class UpgradeRewardTests
{
    public enum Kind { Damage, FireRate, Weapon }

    private static int Level(Kind kind) => kind switch
    {
        Kind.Damage => UpgradeManager.I.damageLevel,
        Kind.FireRate => UpgradeManager.I.fireRateLevel,
        _ => UpgradeManager.I.weaponLevel,
    };

    // The rewarded upgrade is what the player takes when the money is short: it must not charge.
    [Theory]
    [InlineData(Kind.Damage)]
    [InlineData(Kind.FireRate)]
    [InlineData(Kind.Weapon)]
    public void A_watched_video_raises_its_upgrade_by_one_level_without_payment(Kind kind)
    {
        var f = new RewardedWorld(balance: 30);
        RewardedAdButtonBase button = kind switch
        {
            Kind.Damage => f.Button<DamageUpgradeRewardedButton>(),
            Kind.FireRate => f.Button<RateUpgradeRewardedButton>(),
            _ => f.Button<WeaponUpgradeRewardedButton>(),
        };
        // All three levels are noted, so a button that raises the wrong upgrade, or a second one
        // as well, fails too.
        var before = (Level(Kind.Damage), Level(Kind.FireRate), Level(Kind.Weapon));

        f.ClickAndWatch(button);

        var after = (Level(Kind.Damage), Level(Kind.FireRate), Level(Kind.Weapon));
        var expected = kind switch
        {
            Kind.Damage => (before.Item1 + 1, before.Item2, before.Item3),
            Kind.FireRate => (before.Item1, before.Item2 + 1, before.Item3),
            _ => (before.Item1, before.Item2, before.Item3 + 1),
        };
        Assert.Equal(expected, after);
        // The balance starts at 30 rather than zero so that a charge would show.
        Assert.Equal(30, Score.I.score);
    }
}
