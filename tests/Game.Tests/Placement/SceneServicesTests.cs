/*
 * Boots the game scene and checks what its scene-wide services leave behind: the haptic requests
 * the world records, and the game manager's effect on its state, the sun and running tweens. Boot
 * gives each test its own world, ticked five frames so that the scene's start-up has run before
 * anything is read. The services are reached through statics such as GameManager.I and Tweens, so
 * a world must be booted before they are used.
 */
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.Tweening;
using Managers;

namespace Game.Tests.Placement;

/// <summary>The scene-wide services of the real game scene doing their work over a session.</summary>
public class SceneServicesTests
{
    private static World Boot()
    {
        var world = TestWorld.Game();
        world.Run(5);
        return world;
    }

    [Fact]
    public void Vibrations_a_second_apart_all_play()
    {
        var world = Boot();
        int before = world.Haptics.Requests.Count;

        for (int i = 0; i < 3; i++)
        {
            HapticManager.Haptic(HapticKind.SoftImpact);
            world.RunSeconds(1f);
        }

        Assert.Equal(3, world.Haptics.Requests.Count - before);
    }

    [Fact]
    public void The_game_manager_starts_in_Init_turns_the_suns_shadows_off_and_kills_tweens_on_quit()
    {
        var world = Boot();
        var manager = world.FindFirst<GameManager>();
        Assert.NotNull(manager);
        Assert.Equal(GameState.Init, manager.state);
        Assert.Same(manager, GameManager.I);
        var sun = world.FindAll<Light>().Single(l => l.Kind == LightKind.Directional);
        Assert.Same(sun, manager.directionalLight);
        Assert.False(sun.Shadows);

        float value = 0f;
        bool completed = false;
        // The tween heads for 1 over ten seconds and gets two frames, so it is barely under way at
        // the quit. A quit that completed tweens instead of killing them would run the callback
        // and fail the checks below.
        Tweens.To(() => value, v => value = v, 1f, 10f).OnComplete(() => completed = true);
        world.Run(2);
        world.Quit();

        Assert.Equal(0, Tweens.ActiveCount);
        Assert.False(completed);
        Assert.True(value < 1f);
    }
}
