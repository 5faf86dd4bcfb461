namespace Content.Models;

/// <summary>
/// The enemies' stickman: feet at the origin, about 0.62 units tall at scale 1, facing +z (toward the
/// gun). Body and limbs share one material, so a tier colour or a hit flash paints the whole figure.
/// Its animator states show as poses: standing, running, falling dead, thrown by a blast and blown up.
/// </summary>
public static class StickmanModel
{
    public const float Height = 0.62f;
    public const string Idle = "Idle", Run = "Run", Dead = "Dead", Thrown = "Thrown", Blown = "Blown";

    public sealed class Parts
    {
        public ShapeRenderer Body = null!;
        public Transform Head = null!;
        public Transform Figure = null!;
    }

    private static AnimatorController? _controller;

    /// <summary>One controller for every stickman: any state goes to the pose of the trigger fired.</summary>
    public static AnimatorController Controller => _controller ??= new AnimatorController
    {
        DefaultState = Idle,
        Transitions =
        {
            new AnimatorTransition { Trigger = "Run", To = Run },
            new AnimatorTransition { Trigger = "death", To = Dead },
            new AnimatorTransition { Trigger = "fall", To = Thrown },
            new AnimatorTransition { Trigger = "Death", To = Blown },
        },
    };

    /// <summary>Builds the figure under <paramref name="root"/> and an animator with poses on the root.</summary>
    public static Parts Build(Transform root, Color body, float shoulders = 1f)
    {
        var figure = Model.Empty(root, "Figure", Vector3.Zero);
        var torso = Model.Capsule(figure, "Torso", new Vector3(0, 0.4f, 0), new Vector3(0.13f * shoulders, 0.26f, 0.1f), body);
        var renderer = torso.GetComponent<ShapeRenderer>()!;
        var material = renderer.Material;
        var head = Model.Sphere(figure, "Head", new Vector3(0, 0.585f, 0), 0.13f, Palette.Skin);
        Model.Sphere(head, "EyeLeft", new Vector3(-0.2f, 0.1f, 0.42f), 0.16f, Palette.Ink);
        Model.Sphere(head, "EyeRight", new Vector3(0.2f, 0.1f, 0.42f), 0.16f, Palette.Ink);

        var legLeft = Limb(figure, "LegLeft", new Vector3(-0.04f, 0.28f, 0), 0.28f, 0.065f, material);
        var legRight = Limb(figure, "LegRight", new Vector3(0.04f, 0.28f, 0), 0.28f, 0.065f, material);
        var armLeft = Limb(figure, "ArmLeft", new Vector3(-0.085f * shoulders, 0.5f, 0), 0.22f, 0.055f, material);
        var armRight = Limb(figure, "ArmRight", new Vector3(0.085f * shoulders, 0.5f, 0), 0.22f, 0.055f, material);

        var animator = root.SceneObject.AddComponent<Animator>();
        animator.Controller = Controller;
        var poses = root.SceneObject.AddComponent<PoseAnimator>();
        poses.Animator = animator;
        poses.Parts.Add(Pose(figure,
            Key(Run, euler: new Vector3(12, 0, 0)),
            // Down on its side across the road: a body lying along the track is foreshortened from the
            // chase camera into a standing cross, which reads as a fresh enemy.
            Key(Dead, euler: new Vector3(0, 0, 86), offset: new Vector3(0, 0.05f, 0), blend: 0.35f),
            Key(Thrown, euler: new Vector3(0, 0, 0), swing: 40f, rate: 3f),
            Key(Blown, euler: new Vector3(0, 0, -86), offset: new Vector3(0, 0.05f, 0), blend: 0.2f)));
        poses.Parts.Add(Pose(legLeft, Key(Run, swing: 40f, rate: 2.5f), Key(Thrown, euler: new Vector3(0, 0, -35)), Key(Dead, euler: new Vector3(35, 0, -8))));
        poses.Parts.Add(Pose(legRight, Key(Run, swing: -40f, rate: 2.5f), Key(Thrown, euler: new Vector3(0, 0, 35)), Key(Dead, euler: new Vector3(-20, 0, 6))));
        poses.Parts.Add(Pose(armLeft, Key(Idle, euler: new Vector3(0, 0, -12)), Key(Run, swing: -45f, rate: 2.5f),
            Key(Thrown, euler: new Vector3(0, 0, -150)), Key(Dead, euler: new Vector3(0, 0, -150)), Key(Blown, euler: new Vector3(0, 0, -120))));
        poses.Parts.Add(Pose(armRight, Key(Idle, euler: new Vector3(0, 0, 12)), Key(Run, swing: 45f, rate: 2.5f),
            Key(Thrown, euler: new Vector3(0, 0, 150)), Key(Dead, euler: new Vector3(30, 0, 15)), Key(Blown, euler: new Vector3(0, 0, 120))));

        return new Parts { Body = renderer, Head = head, Figure = figure };
    }

    // A limb hangs from its pivot (hip or shoulder) so the poses turn it about the joint.
    private static Transform Limb(Transform parent, string name, Vector3 pivot, float length, float thickness, Material material)
    {
        var joint = Model.Empty(parent, name, pivot);
        var part = Model.Capsule(joint, name + "Shape", new Vector3(0, -length / 2f, 0), new Vector3(thickness, length, thickness), material.Color);
        part.GetComponent<ShapeRenderer>()!.Material = material;
        return joint;
    }

    private static PosePart Pose(Transform part, params PoseKey[] keys)
    {
        var p = new PosePart { Part = part };
        p.Keys.AddRange(keys);
        return p;
    }

    private static PoseKey Key(string state, Vector3? euler = null, Vector3? offset = null, float swing = 0f, float rate = 2f, float blend = 0.15f) =>
        new() { State = state, Euler = euler ?? Vector3.Zero, Offset = offset ?? Vector3.Zero, Swing = swing, SwingRate = rate, BlendSeconds = blend };
}
