/*
 * Follows the flow between scenes: LevelManager's next and reload calls, delayed loads, the UI
 * buttons that trigger them, and the components that keep objects across a load. LevelManager only
 * requests a load, and the following tick carries it out, whereas LoadSceneNow switches at once.
 * Managers read before the first load live in the persistent scene and therefore survive the loads
 * in a test.
 */
using Engine;
using Engine.UI;
using Managers;

namespace Game.Tests.Foundation;

public class SceneFlowTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// From the last scene, index 1 of two, the call does nothing unless infiniteLoop is set, in
    /// which case it wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 0)]
    public void LoadNextScene_follows_the_build_order(int from, bool infiniteLoop, int expected)
    {
        var world = TestWorld.New(_ => { }, _ => { });
        world.LoadSceneNow(from);
        var before = world.ActiveScene;
        // The flag is static, so the finally puts it back even when the case fails and later tests
        // see false.
        LevelManager.infiniteLoop = infiniteLoop;
        try
        {
            LevelManager.LoadNextScene();
            world.Tick(Frame);
        }
        finally { LevelManager.infiniteLoop = false; }

        Assert.Equal(expected, world.ActiveScene.BuildIndex);
        // When no change is expected, the scene must be the very same one, not a reloaded copy
        // with an equal index.
        Assert.Equal(from != expected, before != world.ActiveScene);
    }

    [Fact]
    public void ReloadScene_loads_the_active_scene_again()
    {
        int builds = 0;
        var world = TestWorld.New(_ => { }, _ => builds++);
        world.LoadSceneNow(1);
        var before = world.ActiveScene;

        LevelManager.ReloadScene();
        world.Tick(Frame);

        // One build comes from LoadSceneNow and one from the reload.
        Assert.Equal(2, builds);
        Assert.Equal(1, world.ActiveScene.BuildIndex);
        Assert.NotSame(before, world.ActiveScene);
    }

    [Fact]
    public void LevelManager_returns_to_INIT_after_every_scene_load()
    {
        var world = TestWorld.New(_ => { }, _ => { });
        var manager = LevelManager.I;
        Assert.Equal(LevelState.INIT, manager.state);
        int changes = 0;
        manager.OnStateChange += () => changes++;

        manager.SetState(LevelState.WON);
        world.LoadSceneNow(0);

        Assert.Equal(LevelState.INIT, manager.state);
        // One change for WON and one for the return to INIT that the scene load causes.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void InvokeDelegate_waits_scaled_time_and_stands_still_at_time_scale_zero()
    {
        var world = TestWorld.New();
        int runs = 0;
        GameManager.I.InvokeDelegate(() => runs++, 2f);

        // Five seconds at time scale 0 add nothing to the wait of 2. After that, 1.9 is still too
        // short, 2.1 runs the delegate, and 3 more seconds show that it does not repeat.
        Time.TimeScale = 0f;
        world.RunSeconds(5f, 0.1f);
        Assert.Equal(0, runs);

        Time.TimeScale = 1f;
        world.RunSeconds(1.9f, 0.1f);
        Assert.Equal(0, runs);
        world.RunSeconds(0.2f, 0.1f);
        Assert.Equal(1, runs);
        world.RunSeconds(3f, 0.1f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void LoadNextSceneAfterSeconds_dies_with_its_component()
    {
        var world = TestWorld.New(_ => { }, _ => { });
        world.LoadSceneNow(0);
        var manager = LevelManager.I;

        manager.LoadNextSceneAfterSeconds(1f);
        world.RunSeconds(0.5f, 0.1f);
        world.DestroyNow(manager.SceneObject);
        // By now 1.5 seconds have passed, more than the delay of 1, so only the destroyed
        // component explains the missing load.
        world.RunSeconds(1f, 0.1f);

        Assert.Equal(0, world.ActiveScene.BuildIndex);
    }

    [Fact]
    public void LoadNextSceneAfterSeconds_loads_once_the_time_has_passed()
    {
        // The third scene is there so that a repeated load would show up as index 2.
        var world = TestWorld.New(_ => { }, _ => { }, _ => { });
        world.LoadSceneNow(0);
        LevelManager.I.LoadNextSceneAfterSeconds(1f);

        world.RunSeconds(0.9f, 0.1f);
        Assert.Equal(0, world.ActiveScene.BuildIndex);
        world.RunSeconds(0.2f, 0.1f);
        Assert.Equal(1, world.ActiveScene.BuildIndex);
        world.RunSeconds(2f, 0.1f);
        Assert.Equal(1, world.ActiveScene.BuildIndex);
    }

    [Fact]
    public void GameManager_starts_in_Init_and_switches_the_suns_shadows_off()
    {
        var world = TestWorld.New(_ =>
        {
            var sun = TestWorld.Place<Engine.Rendering.Light>("sun");
            TestWorld.Place<GameManager>("game").directionalLight = sun;
        });
        world.LoadSceneNow(0);
        var sun = world.FindFirst<Engine.Rendering.Light>()!;
        // Loading alone leaves the shadows on; GameManager switches them off during the first
        // tick.
        Assert.True(sun.Shadows);

        world.Tick(Frame);

        Assert.False(sun.Shadows);
        Assert.Equal(GameState.Init, GameManager.I.state);
    }

    [Theory]
    [InlineData(typeof(VantrelUIButtonNextLevel), 0, 1)]
    [InlineData(typeof(VantrelUIButtonReloadLevel), 1, 1)]
    public void A_scene_button_click_loads_its_scene(Type buttonType, int from, int expected)
    {
        var world = TestWorld.New(_ => { }, _ => { });
        // Made before any load, so it lives in the persistent scene and outlasts the loads below.
        var obj = new SceneObject("button");
        var button = obj.AddComponent<Button>();
        var handler = obj.AddComponent(buttonType);
        // The button is assigned before the first tick, so the handler already has it when it
        // starts and hooks up the click.
        buttonType.GetField("button")!.SetValue(handler, button);
        world.Tick(Frame);
        world.LoadSceneNow(from);
        var before = world.ActiveScene;

        button.OnClick.Invoke();
        world.Tick(Frame);

        Assert.Equal(expected, world.ActiveScene.BuildIndex);
        // The reload case ends on the index it began with, so only a different scene object proves
        // that a load took place.
        Assert.NotSame(before, world.ActiveScene);
    }

    /// <summary>
    /// Two components share this name, one in Vantrel.Core and one in the global namespace, and
    /// both must behave alike.
    /// </summary>
    [Theory]
    [InlineData(typeof(Vantrel.Core.DontDestroyOnLoad))]
    [InlineData(typeof(global::DontDestroyOnLoad))]
    public void A_persistence_component_keeps_its_whole_object_across_loads(Type persistence)
    {
        SceneObject? root = null, child = null, plain = null;
        var world = TestWorld.New(_ =>
        {
            root = new SceneObject("root");
            child = SceneObject.CreateChild("child", root.Transform);
            // The component sits on the child, yet the root has to survive too, because a child
            // cannot be kept without its parent.
            child.AddComponent(persistence);
            plain = new SceneObject("plain");
        }, _ => { });
        world.LoadSceneNow(0);

        world.LoadSceneNow(1);

        Assert.True(root!.IsAlive);
        Assert.True(child!.IsAlive);
        // The plain object is the control: it shows that the load does clear away what is not
        // marked.
        Assert.False(plain!.IsAlive);
    }
}
