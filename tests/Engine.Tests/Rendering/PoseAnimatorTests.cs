/*
 * Checks that a pose animator moves body parts according to the state its animator plays. The
 * constructor builds an enemy with a body and a leg under it, gives the leg a swinging "Run" key
 * and the body a tipping "death" key, and ticks once so that the tests begin from the rest pose.
 * The tests then play a state, advance the world and compare local rotations and positions with
 * rest.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class PoseAnimatorTests
{
    private const float Dt = 1f / 60f;
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });
    private readonly Animator _animator;
    private readonly Transform _body, _leg;

    public PoseAnimatorTests()
    {
        var root = new SceneObject("enemy");
        _body = SceneObject.CreateChild("body", root.Transform).Transform;
        _body.LocalPosition = new Vector3(0, 1, 0);
        _leg = SceneObject.CreateChild("leg", _body).Transform;
        // A rest turn that is not identity shows whether poses are applied on top of rest or
        // overwrite it.
        _leg.LocalRotation = MathX.Euler(0, 30, 0);
        Animator animator = null!;
        // Parts are set before the pose animator wakes and takes the rest pose, as a scene build does.
        _world.Batch(() =>
        {
            animator = root.AddComponent<Animator>();
            var pose = root.AddComponent<PoseAnimator>();
            pose.Parts.Add(new PosePart
            {
                Part = _leg,
                Keys = { new PoseKey { State = "Run", Swing = 40f, SwingRate = 2f } },
            });
            pose.Parts.Add(new PosePart
            {
                Part = _body,
                Keys = { new PoseKey { State = "death", Euler = new Vector3(-90, 0, 0), Offset = new Vector3(0, -0.5f, 0), BlendSeconds = 0.2f } },
            });
        });
        _animator = animator;
        _world.Tick(Dt);
    }

    [Fact]
    public void Run_swings_the_legs_back_and_forth()
    {
        // Taken before Play, while the leg still stands at rest; the swing is measured from it.
        var rest = _leg.LocalRotation;
        _animator.Play("Run");
        float max = 0f, min = 0f;
        for (int i = 0; i < 60; i++)
        {
            _world.Tick(Dt);
            // Signed swing about the leg's own x axis, relative to rest.
            var delta = Quaternion.Inverse(rest) * _leg.LocalRotation;
            float angle = MathX.Wrap180(MathX.ToEuler(delta).X);
            max = MathF.Max(max, angle);
            min = MathF.Min(min, angle);
        }
        // The key swings 40 degrees each way. Sampling at ticks can miss the peak, hence 30 as the
        // lower bound, and 0.5 is allowed for rounding.
        Assert.InRange(max, 30f, 40.5f);
        Assert.InRange(min, -40.5f, -30f);
    }

    [Fact]
    public void Death_tips_the_body_over_and_leaving_the_state_returns_to_rest()
    {
        var restRot = _body.LocalRotation;
        _animator.Play("death");
        _world.Tick(Dt);
        Assert.True(MathX.Angle(restRot, _body.LocalRotation) < 1f, "the blend starts where the part stands");

        // Together with the first tick this is well past the 0.2 s blend, so the full pose is
        // reached: 90 degrees over, and a height of 1 - 0.5 = 0.5.
        _world.RunSeconds(0.3f, Dt);
        Assert.Equal(90f, MathX.Angle(restRot, _body.LocalRotation), 1);
        Assert.Equal(0.5f, _body.LocalPosition.Y, 4);
        // The legs have no key for death and stay at rest.
        Assert.True(MathX.Angle(MathX.Euler(0, 30, 0), _leg.LocalRotation) < 0.01f);

        // No part has a key for "Idle", so the body blends back to rest.
        _animator.Play("Idle");
        _world.RunSeconds(0.3f, Dt);
        Assert.True(MathX.Angle(restRot, _body.LocalRotation) < 0.01f);
        Assert.Equal(1f, _body.LocalPosition.Y, 4);
    }
}
