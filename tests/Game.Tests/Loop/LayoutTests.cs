/*
 * Checks the shipped layout files as one body of content, so a level edit that drops an element,
 * repeats a rare key or flattens the difficulty fails here. The helpers parse a file's JSON and
 * pick out its items, template names, numeric values and level-end values, and the content tests
 * run LINQ queries over them. The rare-item test also compares the files with the cards of a built
 * shop. The last test reads no file itself: it plays a bonus level in a test world and watches
 * where enemies appear and where the gun ends up.
 */
using System.Text.Json;
using Content.Levels;
using Engine;
using Tovask.Player;

namespace Game.Tests.Loop;

/// <summary>
/// The game's layout files as a set: every element of the game appears somewhere, and the
/// difficulty rises from level 1 to level 30. Read from the files themselves (the loader's own
/// tests cover what a single file may hold).
/// </summary>
public class LayoutTests
{
    /// <summary>
    /// Two-digit names in level order. The order matters: the difficulty test cuts this array into
    /// thirds and takes its first three entries.
    /// </summary>
    private static readonly string[] Normal = Enumerable.Range(1, 30).Select(n => $"level{n:00}.json").ToArray();

    /// <summary>
    /// Parses the file afresh on every call. The returned element reads from its document, so
    /// disposing the document here would break callers.
    /// </summary>
    private static JsonElement Read(string file) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(LevelLoader.DefaultDirectory, file))).RootElement;

    private static IEnumerable<JsonElement> Items(string file) => Read(file).GetProperty("items").EnumerateArray();

    private static string Template(JsonElement item) => item.GetProperty("template").GetString()!;

    /// <summary>
    /// A missing "values" object or a missing name counts as 0 rather than failing, so an enemy
    /// without health pulls its layout's average down: healths 4 and none average 2.
    /// </summary>
    private static float Value(JsonElement item, string name) =>
        item.TryGetProperty("values", out var v) && v.TryGetProperty(name, out var x) ? x.GetSingle() : 0f;

    private static JsonElement End(string file) => Read(file).GetProperty("levelEnd").GetProperty("values");

    [Fact]
    public void Every_element_of_the_game_appears_in_the_layouts()
    {
        var templates = Normal.SelectMany(Items).Select(Template).ToHashSet();
        foreach (var name in new[]
        {
            "GatePair", "Gate", "Crate", "Coin", "MoneySack", "Enemy", "ArmoredEnemy", "GiantEnemy", "MovingEnemy",
            "SpikeWallObstacle", "PushingWallObstacle", "CounterObstacle", "DoorObstacle", "BrickWallObstacle", "WeaponObstacle",
            "StackWall", "Barrel", "Wall", "RoadObstacle", "PatrolObstacle", "SpecialItemGate", "CollectableWeapon", "RareItemChooser",
            "CameraTrigger", "ExplodableCrate", "StackTower", "MoneySackLine", "Gem",
        })
            Assert.Contains(name, templates);

        // Gate pairs of every pairing of kinds, crates of every kind.
        var pairs = Normal.SelectMany(Items).Where(i => Template(i) == "GatePair")
            .Select(i => i.GetProperty("values")).Select(v => (v.GetProperty("left").GetString(), v.GetProperty("right").GetString())).ToHashSet();
        // The tuples keep left and right apart, so both orders are looked up; damage on either
        // side will do.
        foreach (var (a, b) in new[] { ("damage", "fireRate"), ("damage", "weapon"), ("fireRate", "weapon") })
            Assert.True(pairs.Contains((a, b)) || pairs.Contains((b, a)), $"no gate pair of {a} and {b}");
        var crates = Normal.SelectMany(Items).Where(i => Template(i) == "Crate").Select(i => i.GetProperty("values").GetProperty("type").GetString()).ToHashSet();
        // Set equality works both ways: a missing kind fails, and so does a fourth one.
        Assert.Equal(new HashSet<string?> { "damage", "fireRate", "weapon" }, crates);

        // Level ends with every band and with bosses; bonus layouts with the gold run-out.
        var ends = Normal.Select(End).ToList();
        // One layout with a count above zero is enough for each name; layouts may leave the
        // property out.
        foreach (var band in new[] { "band1", "band2", "band3", "bossAt" })
            Assert.Contains(ends, e => e.TryGetProperty(band, out var n) && n.GetInt32() > 0);
        foreach (var bonus in new[] { "bonus01.json", "bonus02.json", "bonus03.json" })
        {
            Assert.True(Read(bonus).GetProperty("bonus").GetBoolean());
            Assert.Equal("gold", End(bonus).GetProperty("color").GetString());
        }
    }

    [Fact]
    public void Each_rare_chooser_offers_keys_of_its_own_and_never_the_starting_gun()
    {
        var choosers = Normal.SelectMany(Items).Where(i => Template(i) == "RareItemChooser").Select(i => i.GetProperty("values")).ToList();
        Assert.NotEmpty(choosers);
        foreach (var key in new[] { "pet", "weapon", "charm" })
        {
            // Keys are gathered across all thirty layouts, one slot at a time, so a pet key may
            // appear in only one chooser of the whole game.
            var keys = choosers.Select(v => v.GetProperty(key).GetString()).ToList();
            Assert.Equal(keys.Count, keys.Distinct().Count());
        }
        Assert.DoesNotContain(choosers, v => v.GetProperty("weapon").GetString() == nameof(WeaponRareKey.SlingshotRareKey));
    }

    [Fact]
    public void A_rare_item_declined_on_the_level_that_first_offers_it_opens_the_shop_on_a_card_the_player_can_unlock()
    {
        TestWorld.Game(1).Run(2);
        var cards = TestWorld.BuiltShop().allTabs.SelectMany(t => t.tabContainerItems).ToList();
        foreach (var file in Normal)
        {
            foreach (var chooser in Items(file).Where(i => Template(i) == "RareItemChooser").Select(i => i.GetProperty("values")))
            {
                // The level comes from the chooser's own values, not from the file's number.
                int level = chooser.GetProperty("level").GetInt32();
                var kind = Enum.Parse<RareCollectable>(chooser.GetProperty("first").GetString()!);
                // "first" names the kind offered first, and only that kind's key is checked;
                // anything but pet or weapon is read as a charm.
                string key = chooser.GetProperty(kind switch { RareCollectable.Pet => "pet", RareCollectable.Weapon => "weapon", _ => "charm" }).GetString()!;
                var type = kind switch { RareCollectable.Pet => ShopItemType.PetShopItem, RareCollectable.Weapon => ShopItemType.RareWeaponShopItem, _ => ShopItemType.CharmShopItem };
                // Single fails the test when no card, or more than one, matches the kind and key.
                var card = cards.Single(c => c.shopItemType == type && c.SaveKey == key);
                // A card opening on level 5 passes for an offer on level 5 and fails for one on
                // level 4.
                Assert.True(card.levelCondition <= level, $"{file}: {key} offered on level {level}, its card opens on level {card.levelCondition}");
            }
        }
    }

    [Fact]
    public void The_difficulty_rises_from_the_first_layout_to_the_last()
    {
        // MovingEnemy is left out of the health average but does count as an enemy below. A layout
        // with none of these three templates would make Average throw.
        float Health(string file) => Items(file).Where(i => Template(i) is "Enemy" or "ArmoredEnemy" or "GiantEnemy").Average(i => Value(i, "health"));
        int Enemies(string file) => Items(file).Count(i => Template(i) is "Enemy" or "ArmoredEnemy" or "GiantEnemy" or "MovingEnemy");
        // All four counts must be present in every normal layout, if only as 0, because
        // GetProperty throws on a missing name.
        int Wave(string file) => new[] { "stickmen", "band1", "band2", "band3" }.Sum(k => End(file).GetProperty(k).GetInt32());
        // The suffix catches every obstacle template; the two walls lack it and are named
        // separately.
        int Hazards(string file) => Items(file).Count(i => Template(i).EndsWith("Obstacle", StringComparison.Ordinal) || Template(i) is "StackWall" or "Wall");

        // Thirds of the game, each harder than the one before: tougher enemies, more of them, longer
        // waves; the first layouts hold no obstacle at all.
        var thirds = Normal.Chunk(10).ToArray();
        for (int k = 1; k < thirds.Length; k++)
        {
            // Compares means of per-layout averages: after a third averaging 4, the next must
            // exceed 6. Enemy counts must also rise strictly, while waves may stay level.
            Assert.True(thirds[k].Average(Health) > thirds[k - 1].Average(Health) * 1.5);
            Assert.True(thirds[k].Average(Enemies) > thirds[k - 1].Average(Enemies));
            Assert.True(thirds[k].Average(Wave) >= thirds[k - 1].Average(Wave));
        }
        Assert.All(Normal.Take(3), f => Assert.Equal(0, Hazards(f)));
        Assert.All(Normal.Take(3), f => Assert.True(Health(f) <= 6f, f));
    }

    [Fact]
    public void Stickmen_come_from_the_arena_s_width_and_a_bonus_ending_leaves_the_gun_on_its_steering()
    {
        var world = TestWorld.Game(5);
        world.Run(10);
        PlayerActor.godMode = true;
        LevelSystem.I.LoadLevel(true);
        var player = new TestPlayer(world);
        Assert.True(LevelSystem.currentLevel!.isBonusLevel);

        var spawnedAt = new List<float>();
        var seen = new HashSet<LevelEndEnemy>();
        var steered = Movement.I.playerTransform!;
        // At most 3600 frames, a minute of game time, ending as soon as the first run is won or
        // lost.
        for (int i = 0; i < 60 * 60 && player.Runs == 0; i++)
        {
            // Held off the middle up to the finish line, where the ending slides the gun to the middle.
            if (PlayerActor.currentState == PlayerState.Playing) steered.LocalPosition = new System.Numerics.Vector3(3f, 0f, 0f);
            player.Tick();
            // Add is true only at first sight, so each enemy's X is recorded once, right after the
            // tick it appeared in, before it closes in on the gun.
            foreach (var enemy in world.FindAll<LevelEndEnemy>())
                if (seen.Add(enemy)) spawnedAt.Add(enemy.Transform.Position.X);
        }
        Assert.True(player.LastWon, $"{player.LossNote} / {player.Describe()}");
        Assert.NotEmpty(spawnedAt);
        Assert.All(spawnedAt, x => Assert.InRange(x, -LevelEndController.SpawnHalfWidth, LevelEndController.SpawnHalfWidth));

        // Proves the ending really moved the gun off its local zero; otherwise the final check
        // could pass without any reset.
        Assert.NotEqual(0f, PlayerActor.I.Transform.LocalPosition.X);

        // The next level: the gun sits on the steered position again, wherever the ending slid it.
        PlayerActor.godMode = false;
        // Allows up to 30 seconds of game time to get through the end screens.
        for (int i = 0; i < 60 * 30 && !player.AtStartScreen(); i++) player.Tick();
        Assert.True(player.AtStartScreen(), player.Describe());
        Assert.Equal(System.Numerics.Vector3.Zero, PlayerActor.I.Transform.LocalPosition);
    }
}
