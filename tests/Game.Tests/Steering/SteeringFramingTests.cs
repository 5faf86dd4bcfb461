/*
 * Plays the built game with scripted touches and checks that each gun model stays visible at both
 * steering bounds in three camera views. It starts the run by pressing the start button, drags the
 * gun to one side, optionally switches the camera, then evolves through the weapons and projects
 * their parts onto the screen. The order matters: the camera has to settle before any corner is
 * measured.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Steering;

/// <summary>The real game, headless: wherever the steering takes it, the gun stays on the road and in the picture.</summary>
public class SteeringFramingTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(-3000f, "game")]
    [InlineData(3000f, "game")]
    [InlineData(-3000f, "levelEnd")]
    [InlineData(3000f, "levelEnd")]
    [InlineData(-3000f, "bonusLevel")]
    [InlineData(3000f, "bonusLevel")]
    public void Every_gun_steered_to_the_bound_stays_in_the_window_above_the_ad_banner(float drag, string view)
    {
        var world = TestWorld.Game();
        var input = new ScriptedInput();
        world.Input.Source = input;
        world.Run(5, Frame);
        var start = world.Ui.ScreenRect((Engine.UI.RectTransform)PlayerActor.I.startBtn!.Transform).Center;
        // The press and the release each get their own frame, so the game sees a full tap on the
        // button.
        input.Press(start);
        world.Tick(Frame);
        input.Release();
        world.Tick(Frame);

        // Held near the start, past the camera's blend to the run view, then one fast drag to the bound.
        Movement.I.forwardSpeed = 0f;
        // With the forward speed at zero the runner stays in place, so only the steering and the
        // camera affect the picture.
        var finger = new Vector2(270f, 700f);
        input.Press(finger);
        // Ninety frames are 1.5 seconds, spent holding still so the camera blend is over before
        // the drag.
        world.Run(90, Frame);
        input.MoveTo(finger + new Vector2(drag, 0f));
        world.Run(2, Frame);
        // The absolute value lets one check serve both drag directions, to three decimals.
        Assert.Equal(Content.Tuning.GunTuning.MaxXToLocalMove, MathF.Abs(Movement.I.playerTransform!.LocalPosition.X), 3);
        Assert.InRange(MathF.Abs(PlayerActor.I.gun!.Position.X), 0f, Content.Tuning.TrackTuning.TrackWidth / 2f);

        if (view != "game")
        {
            Vantrel.CameraTransition.CameraTransition.I.TransitionTo(view);
            world.Run(90, Frame);
        }
        var holder = WeaponManager.I.currentWeaponParent!;
        var camera = Camera.Main!;
        // The banner takes the bottom strip of the 1920-unit-high portrait canvas.
        float bannerTop = Screen.Height * (1f - Content.Scenes.Game.StartScreenBuilder.BannerStripHeight / 1920f);
        // Every model is tried at the same steering position, because a wider gun may leave the
        // picture where a narrow one fits.
        for (int model = 0; model < holder.weapons.Count; model++)
        {
            holder.Evolve(model);
            world.Run(30, Frame);
            foreach (var part in holder.currentWeapon!.SceneObject.GetComponentsInChildren<ShapeRenderer>())
                for (int i = 0; i < 8; i++)
                {
                    // The three bits of i choose the sides of a unit cube around the part: 0 gives
                    // (-0.5, -0.5, -0.5) and 5 gives (0.5, -0.5, 0.5). TransformPoint then applies
                    // the part's size, rotation and position.
                    var corner = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
                    var screen = camera.WorldToScreenPoint(part.Transform.TransformPoint(corner));
                    Assert.True(screen.X >= 0f && screen.X <= Screen.Width, $"{holder.currentWeapon.Name}'s {part.Name} is off the window at x {screen.X}");
                    // Screen y grows downward here, so the lowest allowed point is the banner's
                    // top edge. A strip of 192 units, for example, would put that edge at 90% of
                    // the screen height.
                    Assert.True(screen.Y >= 0f && screen.Y <= bannerTop, $"{holder.currentWeapon.Name}'s {part.Name} is under the banner or off the window at y {screen.Y} (banner from {bannerTop})");
                }
        }
    }
}
