/*
 * Checks how gates count shots, level up together, apply their value and draw their bar, labels
 * and pictures. Each test makes a world with GateRig.New, whose economy sets the shots needed per
 * level, then builds gates whose own UpgradeList holds the values applied to the player. Gates in
 * a group share every counted shot, so several tests shoot one gate and check the other. A
 * starting level has to be saved in the setup callback, because gates read it when they are
 * enabled.
 */
using Engine;
using Engine.Saving;
using Tovask.Gate;
using Tovask.Player;
using static Game.Tests.Gates.GateRig;

namespace Game.Tests.Gates;

public class UpgradeGateTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void Counted_shots_level_every_partner_once_and_apply_the_new_levels_value(int hits)
    {
        var world = New(LevelList(10, hits));
        var levels = new UpgradeList { upgradeLevel = Economy((1, 0), (2.5f, 0), (4, 0), (8, 0), (9, 0)) };
        var gates = Group(world, levels, UpgradeType.DamageBoost, UpgradeType.DamageBoost);

        // With three hits needed, two go to the first gate and the last one to its partner, so the
        // level-up proves that the count is shared. With one hit needed, this call fires nothing.
        Shoot(world, gates[0], hits - 1);
        Assert.All(gates, g => Assert.Equal(0, g.level));
        Assert.Equal(1f, PlayerActor.I.damage);

        Shoot(world, gates[1]);
        Assert.All(gates, g => Assert.Equal(1, g.level));
        Assert.All(gates, g => Assert.Equal(0, g.counter));
        // One operation, with the value of level 1 in the gate's own asset.
        Assert.Equal(1f + 2.5f, PlayerActor.I.damage);
    }

    [Fact]
    public void A_mixed_pair_fills_both_bars_and_applies_only_the_shot_gates_type()
    {
        var world = New(LevelList(10, 3));
        var gates = Group(world, new UpgradeList { upgradeLevel = LevelList(10, 0, 0.5f) }, UpgradeType.DamageBoost, UpgradeType.FireRate);

        Shoot(world, gates[1]);
        // The bar spans six levels and each level here takes three shots, so one shot fills 1/6/3,
        // about 0.056, on both gates.
        Assert.All(gates, g => Assert.Equal(1f / 6f / 3f, g.fillImage!.FillAmount, 5));

        Shoot(world, gates[1], 2);
        Assert.All(gates, g => Assert.Equal(1, g.level));
        // LevelList with a step of 0.5 gives level 1 the value (1 + 1) * 0.5 = 1. Damage stays at
        // its starting 1, although the damage gate levelled as well.
        Assert.Equal(1f, PlayerActor.I.fireRateBoost);
        Assert.Equal(1f, PlayerActor.I.damage);
    }

    [Theory]
    [InlineData(0, 6, 1, 6f)]    // level 6 reached: the window has not moved yet
    [InlineData(0, 7, 7, 12f)]   // the first counted shot at level 6 moves it
    [InlineData(14, 0, 7, 12f)]  // enabling at 14 moves it once
    [InlineData(14, 1, 13, 18f)] // and it catches up one window per counted shot
    public void The_label_window_moves_by_six_after_level_six(int startLevel, int shots, int firstLabel, float limit)
    {
        // The save is written inside New's batch, so the level is there before any gate is
        // enabled.
        var world = New(LevelList(40, 1), () => Saves.Save("damage_level_value", startLevel));
        var gates = Group(world, new UpgradeList { limitless = true }, UpgradeType.DamageBoost, UpgradeType.DamageBoost);

        Shoot(world, gates[0], shots);

        // The shots go to the first gate, so reading the second shows that the window moves on the
        // partner too.
        var gate = gates[1];
        // From a saved level 14 the labels are 7 to 12 on enabling, one window behind; one counted
        // shot brings 13 to 18, and the limit is the last label each time.
        Assert.Equal(Enumerable.Range(firstLabel, 6), gate.counts);
        Assert.Equal(Fmt.Num(firstLabel), gate.countTxt[0].Text);
        Assert.Equal(limit, gate.limit);
    }

    [Fact]
    public void The_fill_restarts_from_the_level_in_its_window_when_the_labels_move()
    {
        var world = New(LevelList(40, 2));
        var gates = Group(world, new UpgradeList { limitless = true }, UpgradeType.DamageBoost, UpgradeType.DamageBoost);

        // Two shots per level make twelve shots six levels, which fills all six steps of the bar
        // while the window still shows 1 to 6.
        Shoot(world, gates[0], 12);
        Assert.Equal(6, gates[0].level);
        Assert.Equal(1f, gates[0].fillImage!.FillAmount, 4);

        Shoot(world, gates[0]);
        // The thirteenth shot moves the window, so level 6 counts as zero steps in it. What
        // remains is one of the two shots for the next level: 1/6/2, about 0.083.
        Assert.All(gates, g => Assert.Equal(0f + 1f / 6f / 2f, g.fillImage!.FillAmount, 4));
    }

    [Theory]
    [InlineData(2, 0)] // enabled at the last level
    [InlineData(0, 2)] // reached it by shots
    public void A_gate_at_its_last_level_ignores_shots(int startLevel, int levelUps)
    {
        var world = New(LevelList(10, 1), () => Saves.Save("damage_level_value", startLevel));
        // Three entries are levels 0, 1 and 2, so level 2 is the last in both cases.
        var gates = Group(world, new UpgradeList { upgradeLevel = LevelList(3, 0) }, UpgradeType.DamageBoost, UpgradeType.DamageBoost);
        Shoot(world, gates[0], levelUps);
        // Taken after the level-ups, so only the extra shots could change it.
        float damage = PlayerActor.I.damage;

        Shoot(world, gates[0], 3);

        Assert.All(gates, g =>
        {
            Assert.True(g.maxLevel);
            Assert.Equal(2, g.level);
            Assert.Equal(0, g.counter);
            // At the last level the bar stands at a fixed 0.9, not at the 2/6 its level would
            // give.
            Assert.Equal(0.9f, g.fillImage!.FillAmount);
            Assert.False(g.texts!.ActiveSelf);
            Assert.True(g.maxLevelText!.ActiveSelf);
        });
        Assert.Equal(damage, PlayerActor.I.damage);
    }

    [Fact]
    public void A_level_that_needs_fewer_shots_than_are_carried_over_still_levels_up()
    {
        // Level 0 takes five shots, level 1 two: three counted at level 0 carry over a crate's level-up.
        var world = New(Economy((1, 5), (1, 2), (1, 2), (1, 2)));
        var gates = Group(world, new UpgradeList { upgradeLevel = LevelList(10, 0) }, UpgradeType.DamageBoost, UpgradeType.DamageBoost);
        Shoot(world, gates[0], 3);
        foreach (var g in gates) g.GateLevelUp(UpgradeType.DamageBoost);
        // GateLevelUp raises the level and leaves the counter alone, so three shots are now
        // counted toward a level that needs two.
        Assert.All(gates, g => Assert.Equal((1, 3), (g.level, g.counter)));
        float damage = PlayerActor.I.damage;

        Shoot(world, gates[0]);

        // The next shot makes the counter 4, already past 2. A test for equality would never fire
        // here; the level-up has to accept any count at or above the need, and then resets it to
        // 0.
        Assert.All(gates, g => Assert.Equal((2, 0), (g.level, g.counter)));
        // The value applied is that of level 2 in the gate's own list, which is 3.
        Assert.Equal(damage + 3f, PlayerActor.I.damage);
    }

    [Fact]
    public void A_fractional_hit_count_fills_each_level_by_its_share_only()
    {
        var world = New(LevelList(10, 2.5f));
        var gate = Group(world, new UpgradeList { upgradeLevel = LevelList(10, 0) }, UpgradeType.DamageBoost)[0];

        Shoot(world, gate, 3);
        // The third shot is the first to reach 2.5. The half shot left over must not show in the
        // bar, so the fill is exactly one level's share.
        Assert.Equal((1, 1f / 6f), (gate.level, gate.fillImage!.FillAmount));
        Shoot(world, gate, 3);
        Assert.Equal((2, 2f / 6f), (gate.level, gate.fillImage.FillAmount));
    }

    [Theory]
    [InlineData(10, 3)] // the pictures run out first
    [InlineData(3, 10)] // the economy's levels run out first
    public void A_weapon_gate_shows_pictures_only_as_far_as_its_economy_and_sprite_list_go(int economyLevels, int pictures)
    {
        var world = New(LevelList(economyLevels, 1));
        var sprites = new SpriteList { spriteList = Enumerable.Range(0, pictures).Select(i => Engine.UI.Sprite.Create(4, 4, "weapon" + i)).ToList() };
        var errors = Log.StartCapture();
        UpgradeGate[] gates = Array.Empty<UpgradeGate>();
        world.Batch(() =>
        {
            gates = new[] { Gate("weapon", UpgradeType.Upgrade, new(0, 2, 20), new UpgradeList { upgradeLevel = LevelList(10, 0) }) };
            // The gate is the sole member of its own group, since the group list includes the gate
            // itself.
            gates[0].otherGates = gates.ToList();
            gates[0].weaponSprites = sprites;
            gates[0].imageChange = true;
            gates[0].gateImage = Engine.UI.RectTransform.Create("picture", gates[0].Transform).SceneObject.AddComponent<Engine.UI.Image>();
        });
        RemoteConfigData.I.upgradeGateImageSettings.value.imageChange = true;
        world.Run(1);

        Shoot(world, gates[0], 5);
        Log.StopCapture();

        Assert.Equal(5, gates[0].level);
        // Either list runs out after index 2, so the picture stays there while the level goes on
        // to 5. Indexing further would run off the shorter list, and the captured log must hold no
        // error.
        Assert.Same(sprites.spriteList[2], gates[0].gateImage!.Sprite);
        Assert.DoesNotContain(errors, e => e.Level == LogLevel.Error);
    }
}
