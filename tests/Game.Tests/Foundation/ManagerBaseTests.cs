/*
 * Tests what ManagerBase gives its managers, using ProbeManager as the smallest concrete one.
 * SetState must store the state and then raise OnStateChange, while OnSceneLoaded must follow the
 * manager's enabled state and lifetime.
 */
using Managers;

namespace Game.Tests.Foundation;

public class ManagerBaseTests
{
    [Fact]
    public void SetState_raises_the_event_every_time_even_for_the_current_state()
    {
        TestWorld.New();
        var manager = ProbeManager.I;
        Assert.Equal(ProbeState.First, manager.state);
        var seen = new List<string>();
        // The handlers read the state themselves, so the journal also proves that it is set before
        // the event is raised.
        manager.OnStateChange += () => seen.Add("a:" + manager.state);
        manager.OnStateChange += () => seen.Add("b:" + manager.state);

        manager.SetState(ProbeState.First);
        manager.SetState(ProbeState.Second);
        manager.SetState(ProbeState.Second);

        Assert.Equal(new[] { "a:First", "b:First", "a:Second", "b:Second", "a:Second", "b:Second" }, seen);
    }

    [Fact]
    public void SetState_without_handlers_only_changes_the_state()
    {
        TestWorld.New();
        var manager = ProbeManager.I;
        // Removing the only handler leaves the event empty. The handler throws, so the test would
        // fail if it were still called.
        ManagerBase.OnStateChangeHandler handler = () => throw new InvalidOperationException();
        manager.OnStateChange += handler;
        manager.OnStateChange -= handler;

        manager.SetState(ProbeState.Second);

        Assert.Equal(ProbeState.Second, manager.state);
    }

    [Fact]
    public void The_scene_loaded_hook_runs_exactly_while_the_manager_is_enabled()
    {
        var world = TestWorld.New(_ => { }, _ => { }, _ => { });
        // Created before a scene is loaded, the manager lives outside the scenes and outlasts the
        // three loads below.
        var manager = ProbeManager.I;

        world.LoadSceneNow(0);
        manager.Enabled = false;
        world.LoadSceneNow(1);
        manager.Enabled = true;
        world.LoadSceneNow(2);

        Assert.Equal(new[] { 0, 2 }, manager.loadedBuildIndices);
    }

    [Fact]
    public void A_destroyed_manager_hears_no_more_scene_loads()
    {
        var world = TestWorld.New(_ => { }, _ => { });
        var manager = ProbeManager.I;
        world.DestroyNow(manager.SceneObject);

        world.LoadSceneNow(0);

        // The list belongs to the C# object and can still be read after its scene object is
        // destroyed.
        Assert.Empty(manager.loadedBuildIndices);
    }
}
