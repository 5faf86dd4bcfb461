/*
 * Runs the gun against one obstacle at a time in the full game scene. Boot starts the scene,
 * clears away the loaded level and registers the obstacle templates; each test then places one
 * copy on the track, starts the game and holds a scripted press. The gun travels towards negative
 * z, so an obstacle at -45 lies ahead of it. One test lets the bullets win, the other the
 * obstacle.
 */
using System.Numerics;
using Content.Levels;
using Content.Templates;
using Engine;
using Tovask.Player;
using TovaskObstacle = Tovask.Obstacle.Obstacle;

namespace Game.Tests.Obstacles;

/// <summary>Obstacles in the real game scene, met by the real gun.</summary>
public class GameSceneObstacleTests
{
    private const float Frame = 1f / 60f;

    private static (World World, TemplateLibrary Templates) Boot()
    {
        var world = TestWorld.Game();
        world.Run(5, Frame);
        // Only the obstacle under test stands ahead: the layout's own gates and enemies would meet the gun too.
        world.DestroyNow(LevelSystem.currentLevel!.SceneObject);
        var templates = new TemplateLibrary();
        // The item kinds serve layouts read from JSON; here the templates are copied directly, so
        // that registry is not kept.
        ObstacleTemplates.Register(templates, new LevelItemKinds());
        return (world, templates);
    }

    [Fact]
    public void The_guns_bullets_break_a_counter_obstacle_ahead_its_money_is_paid_and_the_gun_runs_on_through_it()
    {
        var (world, templates) = Boot();
        var o = world.Instantiate(templates.Get(ObstacleTemplates.Counter), null, new Vector3(0, 0, -45), Quaternion.Identity)
            .GetComponentInChildren<TovaskObstacle>()!;
        o.health = 4f;
        int before = Score.I.score;
        var input = new Engine.Input.ScriptedInput();
        world.Input.Source = input;
        PlayerActor.I.StartGame();
        input.Press(new Vector2(270f, 1200f));

        // Gives the bullets at most 180 frames, three seconds, and stops at the frame of the
        // break, so the money is checked right then.
        for (int i = 0; i < 180 && !o.isActivated; i++) world.Tick(Frame);

        Assert.True(o.isActivated);
        // At least, not exactly, the obstacle's money: other income during the run does not fail
        // the test.
        Assert.True(Score.I.score >= before + o.moneyAmount);
        world.RunSeconds(1.5f);
        // A smaller z means further along the track, so the gun has passed the spot where the
        // obstacle stood.
        Assert.True(PlayerActor.I.Player!.Position.Z < o.Transform.Position.Z);
        Assert.True(LevelSystem.IsPlaying);
    }

    [Fact]
    public void Running_into_an_obstacle_the_gun_did_not_break_loses_the_run()
    {
        var (world, templates) = Boot();
        // Health of 999 keeps the door standing for the whole approach, so it is the gun that
        // meets it.
        world.Instantiate(templates.Get(ObstacleTemplates.Door), null, new Vector3(0, 0, -30), Quaternion.Identity)
            .GetComponentInChildren<TovaskObstacle>()!.health = 999f;
        var input = new Engine.Input.ScriptedInput();
        world.Input.Source = input;
        PlayerActor.I.StartGame();
        input.Press(new Vector2(270f, 1200f));

        world.RunSeconds(2f);

        Assert.False(LevelSystem.IsPlaying);
        Assert.Equal(PlayerState.Fail, PlayerActor.currentState);
    }
}
