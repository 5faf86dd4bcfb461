using System.Numerics;
using Content.Scenes.Game;
using Engine;
using Engine.Physics;
using Game.Tests.Levels;
using Game.Tests.Obstacles;
using Tovask.Gate;
using Tovask.Player;

namespace Game.Tests.Players;

/// <summary>The player's own trigger contacts, through the physics step: the first matching rule only, and the scene's player body that has them.</summary>
public class ContactTests
{
    [Flags]
    public enum Carries { None = 0, Gate = 1, EnemyLayer = 2, RareItem = 4 }

    /// <summary>
    /// The player's trigger body on its runner with the game's layers, in a run that honours one stop,
    /// no game scene: the contacts are the player's own rules.
    /// </summary>
    private static (TrackWorld Track, PlayerActor Player) Playing()
    {
        var track = new TrackWorld();
        LayerSetup.Apply();
        var player = track.Player(new Vector3(0f, 1.5f, 0f));
        track.Frames(1);
        TrackWorld.Playing();
        return (track, player);
    }

    /// <summary>A trigger that overlaps the player where it stands, carrying what the case names.</summary>
    private static SceneObject Touch(TrackWorld track, PlayerActor player, Carries carries)
    {
        var o = new SceneObject("Thing");
        o.Transform.Position = player.Transform.Position;
        o.AddComponent<BoxCollider>().IsTrigger = true;
        if (carries.HasFlag(Carries.EnemyLayer)) o.Layer = Layers.NameToLayer("Enemy");
        if (carries.HasFlag(Carries.Gate)) o.AddComponent<UpgradeGate>();
        if (carries.HasFlag(Carries.RareItem))
        {
            var item = o.AddComponent<CollectableRareItem>();
            item.rareCollectableType = RareCollectable.Charm;
            item.rareCharmKey = (CharmRareKey)3;
        }
        track.Frames(3);
        return o;
    }

    [Theory]
    [InlineData(Carries.Gate | Carries.EnemyLayer | Carries.RareItem, true, false)]
    [InlineData(Carries.EnemyLayer | Carries.RareItem, false, false)]
    [InlineData(Carries.RareItem, true, true)]
    [InlineData(Carries.None, true, false)]
    public void A_gate_comes_first_then_the_enemy_layer_then_a_rare_item(Carries carries, bool stillPlaying, bool collected)
    {
        var (track, player) = Playing();
        var thing = Touch(track, player, carries);

        Assert.Equal(stillPlaying, LevelSystem.IsPlaying);
        Assert.Equal(collected, player.isRareItemCollectedInLevel);
        if (carries.HasFlag(Carries.Gate)) Assert.False(thing.ActiveSelf);
    }

    [Fact]
    public void The_layer_decides_not_the_tag()
    {
        var (track, player) = Playing();
        var thing = new SceneObject("Tagged") { Tag = "Enemy" };
        thing.Transform.Position = player.Transform.Position;
        thing.AddComponent<BoxCollider>().IsTrigger = true;
        track.Frames(3);
        Assert.True(LevelSystem.IsPlaying);
    }

    [Fact]
    public void God_mode_ignores_the_enemy_layer()
    {
        var (track, player) = Playing();
        PlayerActor.godMode = true;
        Touch(track, player, Carries.EnemyLayer);
        Assert.True(LevelSystem.IsPlaying);
    }

    [Fact]
    public void A_rare_item_is_recorded_before_its_pickup_goes()
    {
        var (track, player) = Playing();
        var log = Log.StartCapture();
        SceneObject item;
        try { item = Touch(track, player, Carries.RareItem); }
        finally { Log.StopCapture(); }

        Assert.Contains(log, e => e.Level == LogLevel.Warning && e.Message == "RARE ITEM COLLECTED!");
        Assert.False(item.IsAlive);
        Assert.Equal(RareCollectable.Charm, player.collectedRareItemOnLevel.rareCollectableType);
        Assert.Equal((CharmRareKey)3, player.collectedRareItemOnLevel.rareCharmKey);
    }

    // The scene's own player body: the contacts above reach it only if the scene builds it so.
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
