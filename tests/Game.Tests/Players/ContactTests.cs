using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Tests.Levels;
using Tovask.Gate;
using Tovask.Player;

namespace Game.Tests.Players;

/// <summary>The player's own trigger contacts, through the physics step: the first matching rule only.</summary>
public class ContactTests
{
    [Flags]
    public enum Carries { None = 0, Gate = 1, EnemyLayer = 2, RareItem = 4 }

    /// <summary>A trigger that overlaps the player where it stands, carrying what the case names.</summary>
    private static SceneObject Touch(RunWorld run, Carries carries)
    {
        var o = run.Spawn("Thing", run.Player.Transform.Position);
        o.AddComponent<BoxCollider>().IsTrigger = true;
        if (carries.HasFlag(Carries.EnemyLayer)) o.Layer = Layers.NameToLayer("Enemy");
        if (carries.HasFlag(Carries.Gate)) o.AddComponent<UpgradeGate>();
        if (carries.HasFlag(Carries.RareItem))
        {
            var item = o.AddComponent<CollectableRareItem>();
            item.rareCollectableType = RareCollectable.Charm;
            item.rareCharmKey = (CharmRareKey)3;
        }
        run.Frames(3);
        return o;
    }

    [Theory]
    [InlineData(Carries.Gate | Carries.EnemyLayer | Carries.RareItem, true, false)]
    [InlineData(Carries.EnemyLayer | Carries.RareItem, false, false)]
    [InlineData(Carries.RareItem, true, true)]
    [InlineData(Carries.None, true, false)]
    public void A_gate_comes_first_then_the_enemy_layer_then_a_rare_item(Carries carries, bool stillPlaying, bool collected)
    {
        var run = RunWorld.Boot();
        run.Start();
        var thing = Touch(run, carries);

        Assert.Equal(stillPlaying, LevelSystem.IsPlaying);
        Assert.Equal(collected, run.Player.isRareItemCollectedInLevel);
        if (carries.HasFlag(Carries.Gate)) Assert.False(thing.ActiveSelf);
    }

    [Fact]
    public void The_layer_decides_not_the_tag()
    {
        var run = RunWorld.Boot();
        run.Start();
        var thing = run.Spawn("Tagged", run.Player.Transform.Position);
        thing.Tag = "Enemy";
        thing.AddComponent<BoxCollider>().IsTrigger = true;
        run.Frames(3);
        Assert.True(LevelSystem.IsPlaying);
    }

    [Fact]
    public void God_mode_ignores_the_enemy_layer()
    {
        var run = RunWorld.Boot();
        run.Start();
        PlayerActor.godMode = true;
        Touch(run, Carries.EnemyLayer);
        Assert.True(LevelSystem.IsPlaying);
    }

    [Fact]
    public void A_rare_item_is_recorded_before_its_pickup_goes()
    {
        var run = RunWorld.Boot();
        run.Start();
        var log = Log.StartCapture();
        SceneObject item;
        try { item = Touch(run, Carries.RareItem); }
        finally { Log.StopCapture(); }

        Assert.Contains(log, e => e.Level == LogLevel.Warning && e.Message == "RARE ITEM COLLECTED!");
        Assert.False(item.IsAlive);
        Assert.Equal(RareCollectable.Charm, run.Player.collectedRareItemOnLevel.rareCollectableType);
        Assert.Equal((CharmRareKey)3, run.Player.collectedRareItemOnLevel.rareCharmKey);
    }

    [Fact]
    public void The_player_trigger_is_tagged_on_its_layer_with_a_kinematic_body()
    {
        var run = RunWorld.Boot();
        var actor = run.Player.SceneObject;
        Assert.Equal(Keys.TAG_PLAYER, actor.Tag);
        Assert.Equal("Player", Layers.LayerToName(actor.Layer));
        Assert.True(actor.GetComponent<Collider>()!.IsTrigger);
        Assert.True(actor.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.NotSame(run.Player.Player, actor.Transform.Parent);
        Assert.True(actor.Transform.IsChildOf(run.Player.Player!));
    }
}
