using Engine;
using Managers;

namespace Game.Tests.Foundation;

public class SingletonTests
{
    [Fact]
    public void I_with_no_instance_creates_one_persistent_object_named_after_the_full_type()
    {
        var world = TestWorld.New(_ => { }, _ => { });
        world.LoadSceneNow(0);
        int before = world.ObjectCount;

        var events = EventManager.I;

        Assert.Equal(before + 1, world.ObjectCount);
        Assert.Equal("Managers.EventManager (Singleton)", events.Name);
        Assert.True(events.SceneObject.Scene!.IsPersistent);
        Assert.Same(events, EventManager.I);

        world.LoadSceneNow(1);
        Assert.True(events.IsAlive);
        Assert.Same(events, EventManager.I);
        // The count holds because both scenes are empty and the singleton's object is outside
        // them.
        Assert.Equal(before + 1, world.ObjectCount);
    }

    [Fact]
    public void A_creation_callback_reading_its_own_I_sees_the_new_component_and_makes_no_second_object()
    {
        var world = TestWorld.New();
        int before = world.ObjectCount;

        var probe = SelfReadingProbe.I;

        Assert.Equal(before + 1, world.ObjectCount);
        // The instance must be cached before Awake runs, or this inner read would create a second
        // object.
        Assert.Same(probe, probe.seenInAwake);
        // Awake runs before the object gets its final name, so a manager cannot rely on its name
        // there.
        Assert.Equal("New Object", probe.nameInAwake);
        Assert.Equal("Game.Tests.Foundation.SelfReadingProbe (Singleton)", probe.Name);
    }

    [Fact]
    public void A_creation_callback_may_create_a_singleton_of_another_type()
    {
        var world = TestWorld.New();
        int before = world.ObjectCount;

        var chain = ChainProbe.I;

        Assert.Same(Probe.I, chain.other);
        Assert.NotSame(chain.SceneObject, chain.other!.SceneObject);
        // One object for ChainProbe and one for the Probe it asked for in Awake.
        Assert.Equal(before + 2, world.ObjectCount);
    }

    [Fact]
    public void With_two_instances_I_keeps_returning_the_first_and_leaves_the_other_alive()
    {
        Probe? first = null, second = null;
        var world = TestWorld.New(_ =>
        {
            first = TestWorld.Place<Probe>("first");
            second = TestWorld.Place<Probe>("second");
        });
        world.LoadSceneNow(0);
        int before = world.ObjectCount;

        for (int i = 0; i < 3; i++)
        {
            // Ticks pass between the reads to show that neither the cached choice nor the number
            // of objects changes over time.
            Assert.Same(first, Probe.I);
            world.Tick(1f / 60f);
        }
        Assert.True(second!.IsAlive);
        Assert.Equal(before, world.ObjectCount);
        Assert.False(first!.SceneObject.Scene!.IsPersistent);
    }

    [Fact]
    public void After_the_cached_instance_is_gone_I_finds_the_new_scenes_instance_then_creates_one()
    {
        Probe? inFirstScene = null, inSecondScene = null;
        var world = TestWorld.New(
            _ => inFirstScene = TestWorld.Place<Probe>("a"),
            _ => inSecondScene = TestWorld.Place<Probe>("b"));
        world.LoadSceneNow(0);
        Assert.Same(inFirstScene, Probe.I);

        world.LoadSceneNow(1);
        Assert.False(inFirstScene!.IsAlive);
        Assert.Same(inSecondScene, Probe.I);

        world.DestroyNow(inSecondScene!.SceneObject);
        var created = Probe.I;
        Assert.NotSame(inSecondScene, created);
        Assert.Equal("Game.Tests.Foundation.Probe (Singleton)", created.Name);
    }

    [Fact]
    public void An_inactive_instance_is_not_found()
    {
        Probe? hidden = null;
        var world = TestWorld.New(_ => hidden = TestWorld.Place<Probe>("hidden"));
        world.LoadSceneNow(0);
        hidden!.SceneObject.SetActive(false);

        Assert.NotSame(hidden, Probe.I);
    }

    /// <summary>
    /// The cache is static and the old probe was persistent, so a new world has to make the cached
    /// instance invalid.
    /// </summary>
    [Fact]
    public void A_new_world_never_hands_out_the_last_worlds_instance()
    {
        TestWorld.New();
        var old = Probe.I;

        TestWorld.New();
        var fresh = Probe.I;

        Assert.NotSame(old, fresh);
        Assert.Same(World.Current.FindFirst<Probe>(), fresh);
    }
}
