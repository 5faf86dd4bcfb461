/*
 * Covers the remote configuration: the RemoteConfigData record with its sixteen wrapped groups,
 * the level lookup, and the ControllerRemoteConfig instance. The groups are found by reflection,
 * so a newly added one is checked without further code but breaks the expected count of 16. Two
 * sources of values are kept apart: those set by the game scene, and the constructor defaults seen
 * when the record is created on demand.
 */
using System.Collections;
using System.Reflection;
using Content.Scenes;
using Content.Tuning;
using Engine;

namespace Game.Tests.Foundation;

public class RemoteConfigTests
{
    /// <summary>
    /// The order in which the keys are looked up at creation, which the log must repeat exactly. A
    /// new group needs its key here at the position of its lookup.
    /// </summary>
    private static readonly string[] LookupOrder =
    {
        "levelConfig", "settingsOptions", "gameplaySettings", "interstitialOptions", "popupOptions",
        "weaponUpgradeOfferOptions", "weaponSkinOfferOptions", "shopSettings", "noThankDelaySettings",
        "incrementalEconomySettings", "bulletSettings", "playerSettings", "gateEconomySettings",
        "upgradeGateImageSettings", "bonusLevelConfig", "specialTestSettings",
    };

    /// <summary>
    /// Picks the public fields whose type is some RemoteConfigJSONWrapper&lt;&gt;. Reflection
    /// promises no field order, so order is checked against LookupOrder instead.
    /// </summary>
    private static IEnumerable<FieldInfo> Groups() =>
        typeof(RemoteConfigData).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType.IsGenericType && f.FieldType.GetGenericTypeDefinition() == typeof(RemoteConfigJSONWrapper<>));

    /// <summary>
    /// Reads the wrapper's value by field name, since its type argument differs from group to
    /// group.
    /// </summary>
    private static object GroupValue(RemoteConfigData config, FieldInfo group)
    {
        var wrapper = group.GetValue(config)!;
        return wrapper.GetType().GetField("value")!.GetValue(wrapper)!;
    }

    [Fact]
    public void Creation_logs_each_key_followed_by_False_in_lookup_order_and_keeps_the_scene_values()
    {
        var world = TestWorld.New(GameScene.Build);
        // TestWorld.New only registers the scene, so capture starts before the record is created.
        // The finally below ends it even if the load throws.
        var log = Log.StartCapture();
        try { world.LoadSceneNow(0); }
        finally { Log.StopCapture(); }

        // The scene's other components log after the configuration, which is created first.
        Assert.Equal(LookupOrder.Select(k => k + "False"), log.Select(e => e.Message).Take(LookupOrder.Length));
        var config = RemoteConfigData.I;
        Assert.Equal(5, config.levelConfig.value.levelToLoopFrom);
        Assert.Equal(0.1f, config.specialTestSettings.value.vibrationLimitPeriod);
    }

    [Fact]
    public void Every_lookup_key_is_distinct_and_named_after_its_group()
    {
        // The record with the scene's values alone; the creation case above shows the scene makes it so.
        TestWorld.New();
        var config = TestWorld.Place<RemoteConfigData>("RemoteConfig");
        ConfigDefaults.Apply(config);

        foreach (var group in Groups())
        {
            var wrapper = group.GetValue(config)!;
            // Field names within a class differ, so keys equal to their field names are distinct
            // as well.
            Assert.Equal(group.Name, wrapper.GetType().GetField("key")!.GetValue(wrapper));
        }
        // Without this count the loop above would also pass if the reflection found no groups.
        Assert.Equal(16, Groups().Count());
    }

    /// <summary>Only these fields have constructor defaults; everything else is 0, false, null or an empty list.</summary>
    private static readonly Dictionary<string, object> NonZeroDefaults = new()
    {
        ["ShopSettings.openShopAfterOffers"] = true,
        ["NoThanksDelaySettings.levelEndNoThanksDelay"] = 3f,
        ["BulletSettings.normalRange"] = 2.5f,
        ["BulletSettings.spreadRange"] = 1.25f,
    };

    [Fact]
    public void A_record_created_from_nothing_holds_the_constructor_defaults()
    {
        TestWorld.New();
        var log = Log.StartCapture();
        RemoteConfigData config;
        // This first read finds no record in the empty world and so creates one, which runs the
        // lookups being captured.
        try { config = RemoteConfigData.I; }
        finally { Log.StopCapture(); }

        // The keys come from the scene's values, so here nothing stands in front of each "False".
        Assert.Equal(Enumerable.Repeat("False", 16), log.Select(e => e.Message));
        foreach (var group in Groups())
        {
            var record = GroupValue(config, group);
            foreach (var field in record.GetType().GetFields())
            {
                var value = field.GetValue(record);
                var name = record.GetType().Name + "." + field.Name;
                // The order of these checks matters. Listed exceptions come first, then lists,
                // which must be created and empty; value types are compared with a zeroed
                // instance, and what remains, such as a string, must be null.
                if (NonZeroDefaults.TryGetValue(name, out var expected)) Assert.Equal(expected, value);
                else if (value is IList list) Assert.Empty(list);
                else if (field.FieldType.IsValueType) Assert.Equal(Activator.CreateInstance(field.FieldType), value);
                else Assert.Null(value);
            }
        }
    }

    /// <summary>
    /// With duplicates the first entry wins, and a level without an entry is enabled. The last row
    /// shows that the index field is matched, not the position: position 0 holds "2:true", yet
    /// level 0 is disabled.
    /// </summary>
    [Theory]
    [InlineData("7:false 7:true", 7, false)]
    [InlineData("7:true 7:false", 7, true)]
    [InlineData("7:false 7:true", 3, true)]
    [InlineData("", 0, true)]
    [InlineData("2:true 0:false", 0, false)]
    public void CheckIsLevelEnabled_answers_the_first_matching_entry(string entries, int index, bool expected)
    {
        var data = new LevelConfigRemoteData();
        // Removing empty entries turns the script "" into no entries at all; otherwise the parse
        // would fail on an empty part.
        foreach (var entry in entries.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(':');
            data.levelConfigs.Add(new LevelConfig { index = int.Parse(parts[0]), isEnabled = bool.Parse(parts[1]) });
        }

        Assert.Equal(expected, data.CheckIsLevelEnabled(index));
    }

    [Fact]
    public void A_second_ControllerRemoteConfig_removes_its_own_object_and_the_first_stays()
    {
        ControllerRemoteConfig? first = null, second = null;
        var world = TestWorld.New(
            _ => first = TestWorld.Place<ControllerRemoteConfig>("first"),
            _ => second = TestWorld.Place<ControllerRemoteConfig>("second"));
        world.LoadSceneNow(0);
        world.Tick(1f / 60f);

        // The first controller has to outlive this load to be there when the second one starts.
        world.LoadSceneNow(1);
        world.Tick(1f / 60f);

        Assert.True(first!.IsAlive);
        Assert.Same(first, ControllerRemoteConfig.Instance);
        Assert.False(second!.IsAlive);
    }

    /// <summary>
    /// Instance is static and would outlast its world. If the old one were kept, the fresh
    /// controller would take itself for a duplicate and be removed.
    /// </summary>
    [Fact]
    public void A_new_world_starts_with_no_ControllerRemoteConfig_instance()
    {
        var world = TestWorld.New(_ => TestWorld.Place<ControllerRemoteConfig>("old"));
        world.LoadSceneNow(0);
        world.Tick(1f / 60f);

        ControllerRemoteConfig? fresh = null;
        world = TestWorld.New(_ => fresh = TestWorld.Place<ControllerRemoteConfig>("fresh"));
        world.LoadSceneNow(0);
        world.Tick(1f / 60f);

        Assert.True(fresh!.IsAlive);
        Assert.Same(fresh, ControllerRemoteConfig.Instance);
    }
}
