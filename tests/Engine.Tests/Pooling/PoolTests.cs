/*
 * Covers the life of pooled objects: spawning, parking, reuse, prewarming, refused despawns and
 * scene changes. Instances are cloned from templates that carry a SpawnProbe, and the probes write
 * to one Journal, which Take reads and empties. The tests compare those lines to see which
 * callbacks ran and at what pose, and use object identity and the pool's counts to tell reuse from
 * a new copy. Spawned and parked instances both count toward TotalCount.
 */
using System.Numerics;
using Engine.Pooling;

namespace Engine.Tests.Pooling;

public class PoolTests
{
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });
    private readonly Journal _journal = new();
    private readonly Pool _pool;

    public PoolTests() { _pool = _world.Pools["fx"]; }

    private SceneObject Template(string name)
    {
        var t = SceneObject.CreateTemplate(name);
        // The journal is an asset, so clones keep the reference and their lines all arrive in this
        // one list.
        t.AddComponent<SpawnProbe>().Journal = _journal;
        return t;
    }

    private static Quaternion Yaw(float degrees) => MathX.Euler(0, degrees, 0);

    /// <summary>
    /// Copies the lines before clearing the list, so each call returns just what was noted since
    /// the last one. Some tests call it only to throw earlier lines away.
    /// </summary>
    private string[] Take()
    {
        var lines = _journal.Lines.ToArray();
        _journal.Lines.Clear();
        return lines;
    }

    [Fact]
    public void Spawn_places_the_instance_before_it_wakes_and_enables()
    {
        var template = Template("spark");
        var holder = new SceneObject("holder");
        holder.Transform.Position = new Vector3(10, 0, 0);

        var first = _pool.Spawn(template, new Vector3(1, 2, 3), Yaw(90), holder.Transform);
        // The pose is in world space: under a holder at x 10 the instance still stands at x 1, not
        // 11. Awake already sees it, so the pose must be set before activation.
        Assert.Equal(new[] { "awake spark at 1 2 3 facing 90", "enable spark at 1 2 3 facing 90" }, Take());
        Assert.Same(holder.Transform, first.Transform.Parent);

        Assert.True(_pool.Despawn(first));
        Assert.False(first.ActiveSelf);
        Assert.Same(_pool.Root, first.Transform.Parent);
        // Drops what the despawn noted, leaving only the lines of the second spawn.
        Take();

        var again = _pool.Spawn(template, new Vector3(4, 5, 6), Yaw(180));
        Assert.Same(first, again);
        // A reused instance enables without a second awake, and with no parent given it stays
        // under the pool's root.
        Assert.Equal(new[] { "enable spark at 4 5 6 facing 180" }, Take());
        Assert.Same(_pool.Root, again.Transform.Parent);
        Assert.True(again.ActiveInHierarchy);
    }

    [Fact]
    public void Prewarmed_instances_sleep_until_spawned_and_the_pool_grows_past_them()
    {
        var template = Template("spark");

        _pool.Prewarm(template, 3);
        // Making the instances must not wake them; their awake is put off until the first spawn.
        Assert.Empty(Take());
        Assert.Equal((3, 0), (_pool.TotalCount, _pool.SpawnedCount));

        // ToList runs the spawns once. Left lazy, each later enumeration would spawn four more.
        var spawned = Enumerable.Range(0, 4).Select(i => _pool.Spawn(template, new Vector3(i, 0, 0), Quaternion.Identity)).ToList();
        Assert.Equal(4, spawned.Distinct().Count());
        Assert.Equal((4, 4), (_pool.TotalCount, _pool.SpawnedCount));
        // Three prewarmed copies waking for the first time, plus the one the pool had to add.
        Assert.Equal(4, Take().Count(l => l.StartsWith("awake")));

        // The count is a total to reach, not a number to add: with four copies there, asking for
        // two makes none.
        _pool.Prewarm(template, 2);
        Assert.Equal(4, _pool.TotalCount);
    }

    [Fact]
    public void Each_template_gets_its_own_instances_back_and_despawn_all_parks_them_all()
    {
        var spark = Template("spark");
        var smoke = Template("smoke");
        var a = _pool.Spawn(spark, Vector3.Zero, Quaternion.Identity);
        var b = _pool.Spawn(spark, Vector3.Zero, Quaternion.Identity);
        // Given a foreign parent so that DespawnAll has to bring it back under the root.
        var c = _pool.Spawn(smoke, Vector3.Zero, Quaternion.Identity, new SceneObject("holder").Transform);

        _pool.DespawnAll();

        Assert.Equal(0, _pool.SpawnedCount);
        foreach (var o in new[] { a, b, c })
        {
            Assert.False(o.ActiveInHierarchy);
            Assert.False(_pool.IsSpawned(o));
            Assert.Same(_pool.Root, o.Transform.Parent);
        }
        Assert.Same(c, _pool.Spawn(smoke, Vector3.Zero, Quaternion.Identity));
        // Either spark copy will do; the order in which parked copies are handed out is left open.
        Assert.Contains(_pool.Spawn(spark, Vector3.Zero, Quaternion.Identity), new[] { a, b });
        Assert.Equal(3, _pool.TotalCount);
    }

    [Fact]
    public void Spawning_by_component_answers_the_same_component_of_the_instance()
    {
        var template = Template("spark");
        // The template now has two components of one type, so the pool must answer with the one at
        // the same position, index 1, and not the first match.
        var second = template.AddComponent<SpawnProbe>();

        var probe = _pool.Spawn(second, Vector3.Zero, Quaternion.Identity);

        Assert.NotSame(second, probe);
        Assert.Same(probe.SceneObject.GetComponents<SpawnProbe>()[1], probe);
    }

    public static TheoryData<string> Refusals => new() { "twice", "never pooled", "from another pool" };

    [Theory, MemberData(nameof(Refusals))]
    public void A_despawn_the_pool_cannot_honour_is_refused_with_a_warning(string how)
    {
        var template = Template("spark");
        // A bystander that a refused despawn must leave spawned and counted.
        var kept = _pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        var victim = how switch
        {
            "twice" => _pool.Spawn(template, Vector3.Zero, Quaternion.Identity),
            "never pooled" => new SceneObject("stranger"),
            _ => _world.Pools["other"].Spawn(template, Vector3.Zero, Quaternion.Identity),
        };
        if (how == "twice") _pool.Despawn(victim);
        // Read after the first despawn, so it is false for "twice" and true for the other cases. A
        // refusal must not change it.
        bool wasActive = victim.ActiveInHierarchy;
        var log = Log.StartCapture();
        try
        {
            Assert.False(_pool.Despawn(victim));
            Assert.Contains(log, e => e.Level == LogLevel.Warning);
        }
        finally { Log.StopCapture(); }
        // The capture has to end even when an assert throws, hence the finally above.
        Assert.True(_pool.IsSpawned(kept));
        Assert.Equal(1, _pool.SpawnedCount);
        Assert.Equal(wasActive, victim.ActiveInHierarchy);
    }

    [Fact]
    public void A_scene_load_takes_the_instances_and_the_pool_quietly_starts_again()
    {
        var template = Template("spark");
        _world.AddScene("one", _ => _pool.Prewarm(template, 2));
        _world.AddScene("two", _ => { });
        _world.LoadSceneNow(0);
        var old = _pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        var oldRoot = _pool.Root;
        var log = Log.StartCapture();
        try
        {
            _world.LoadSceneNow(1);

            Assert.Equal((0, 0), (_pool.TotalCount, _pool.SpawnedCount));
            // The old instance went with its scene. Despawning it is refused like the cases above,
            // but without a warning, as the empty log below confirms.
            Assert.False(_pool.Despawn(old));
            var fresh = _pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
            Assert.True(fresh.IsAlive && fresh.ActiveInHierarchy);
            // The parking root belonged to the old scene too, so the pool has to build another.
            Assert.NotSame(oldRoot, _pool.Root);
            Assert.Same(_world.ActiveScene, fresh.Scene);
            Assert.Empty(log);
        }
        finally { Log.StopCapture(); }
    }

    [Fact]
    public void Like_templates_spawned_under_one_key_share_their_instances()
    {
        var first = Template("text");
        var second = Template("text");

        var a = _pool.Spawn("texts", first, Vector3.Zero, Quaternion.Identity);
        _pool.Despawn(a);
        // The key picks the slot, not the template: this spawn gets the copy made from the first
        // one, and the next has to make a second.
        var b = _pool.Spawn("texts", second, Vector3.One, Quaternion.Identity);
        var c = _pool.Spawn("texts", second, Vector3.One, Quaternion.Identity);

        Assert.Same(a, b);
        Assert.NotSame(b, c);
        Assert.Equal(2, _pool.TotalCount);
        // Under its own template a third copy is made: a key is a slot of its own.
        Assert.NotSame(b, _pool.Spawn(first, Vector3.Zero, Quaternion.Identity));
    }
}
