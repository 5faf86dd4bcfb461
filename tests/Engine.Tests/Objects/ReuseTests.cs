/*
 * Checks that a template set to reuse its copies hands out a destroyed copy's objects again,
 * indistinguishable from a new copy. The tests share a pattern: instantiate, change the copy,
 * destroy it, let some frames pass, instantiate again. The wait matters, because a copy handed
 * back one frame ago is not taken yet. Assert.Same on the root proves that reuse took place; the
 * other checks look for anything left over from the earlier life, in fields, materials, colliders
 * or tweens.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Physics;
using Engine.Tweening;

namespace Engine.Tests.Objects;

/// <summary>Copies of a reusing template made of the parts of its destroyed copies.</summary>
public class ReuseTests
{
    /// <summary>
    /// Holds one field for each kind of state a reused copy must lose: a plain value, a list with
    /// template content, a field marked as not copied, a delegate and a count raised by Awake.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Hits;
        public List<int> Seen = new();
        [NotCopied] public int RunState;
        public Action? Listener;
        public int awakes;
        protected override void Awake() => awakes++;
    }

    // A kept helper of its own: what it holds after a life cannot be known, so it is never reused.
    private sealed class Helper { public float Seconds = 1f; }
    private sealed class WithHelper : Behaviour { private readonly Helper _helper = new(); public float Seconds => _helper.Seconds; }

    /// <summary>
    /// The list entry 7 and the red material give the template content of its own, so a test can
    /// tell a field restored from the template from one merely cleared.
    /// </summary>
    private static (World World, SceneObject Template) Setup()
    {
        var world = new World(new WorldOptions { SaveToDisk = false });
        var template = SceneObject.CreateTemplate("Level");
        template.AddComponent<Counter>().Seen.Add(7);
        var part = SceneObject.CreateChild("Part", template.Transform);
        part.AddComponent<ShapeRenderer>().Material = new Material(Color.Red);
        SceneObject.CreateChild("Helper", template.Transform).AddComponent<WithHelper>();
        template.ReuseCopies();
        return (world, template);
    }

    /// <summary>
    /// A frame of 1/60 s is shorter than the 0.02 s fixed step, so a single frame may run no
    /// physics step; tests that need one run at least two frames.
    /// </summary>
    private static void Frames(World world, int n) { for (int i = 0; i < n; i++) world.Tick(1f / 60f); }

    [Fact]
    public void A_played_copy_comes_back_as_a_fresh_one_made_of_its_parts_with_new_creation_numbers()
    {
        var (world, template) = Setup();
        var first = world.Instantiate(template);
        var counter = first.GetComponent<Counter>()!;
        // Dirties the fields the template knows nothing of, so that any value surviving the reuse
        // shows up below.
        counter.Hits = 5; counter.Seen.Add(9); counter.RunState = 3; counter.Listener = () => { };
        var renderer = first.GetComponentInChildren<ShapeRenderer>()!;
        var material = renderer.Material;
        material.Color = Color.White;
        long oldId = first.Id;
        var helper = first.Transform.Find("Helper")!.SceneObject;

        first.Destroy();
        Frames(world, 1);
        // Handed back, but too fresh to take: something may still hold it this frame.
        var early = world.Instantiate(template);
        Assert.NotSame(first, early);
        Frames(world, 3);

        var second = world.Instantiate(template);
        Assert.Same(first, second);
        var again = second.GetComponent<Counter>()!;
        Assert.True(second.IsAlive);
        // The object is the same but its id is new, so an id kept from the first life no longer
        // matches it.
        Assert.NotEqual(oldId, second.Id);
        Assert.Equal((0, 0, null), (again.Hits, again.RunState, again.Listener));
        Assert.Equal(new[] { 7 }, again.Seen);
        // One, not two: the count goes back to the template's 0 before Awake runs for the new
        // life.
        Assert.Equal(1, again.awakes);
        var reusedRenderer = second.GetComponentInChildren<ShapeRenderer>()!;
        Assert.Equal(Color.Red, reusedRenderer.Material.Color);
        // The colour was changed on the first copy's material, so red shows it was restored; the
        // copy must still own a material apart from the template's, or tinting a copy would tint
        // the template.
        Assert.NotSame(template.Transform.GetChild(0).GetComponent<ShapeRenderer>()!.Material, reusedRenderer.Material);
        // Each object is listed once, in creation order.
        var found = world.FindAll<Counter>();
        // The reused copy comes after the early one although its objects were made first: order
        // follows the new creation number.
        Assert.Equal(new[] { early.GetComponent<Counter>(), again }, found);
        Assert.Equal(1f, second.Transform.Find("Helper")!.GetComponent<WithHelper>()!.Seconds);
        // Reuse is decided part by part: the root came back, but the child carrying WithHelper was
        // made anew.
        Assert.NotSame(helper, second.Transform.Find("Helper")!.SceneObject);
    }

    [Fact]
    public void Only_a_destroyed_copy_root_hands_its_objects_back_never_a_part_destroyed_alone()
    {
        var (world, template) = Setup();
        var copy = world.Instantiate(template);
        var part = copy.Transform.Find("Part")!.SceneObject;
        part.Destroy();
        // Three frames are enough for a destroyed root to be taken again in the tests below, so
        // the part is not merely too fresh here.
        Frames(world, 3);
        var other = world.Instantiate(template);
        Assert.NotSame(part, other.Transform.Find("Part")!.SceneObject);
        Assert.False(part.IsAlive);
    }

    [Fact]
    public void A_collider_reused_before_any_physics_step_is_listed_once_and_meets_again()
    {
        var world = new World(new WorldOptions { SaveToDisk = false });
        var template = SceneObject.CreateTemplate("Gate");
        template.AddComponent<BoxCollider>().IsTrigger = true;
        template.ReuseCopies();
        var probe = new SceneObject("Probe");
        probe.AddComponent<SphereCollider>();
        probe.AddComponent<Rigidbody>().IsKinematic = true;
        var log = probe.AddComponent<TriggerLog>();

        var gate = world.Instantiate(template);
        Frames(world, 2);
        Assert.Equal(new[] { "Probe enter Gate" }, log.Journal);
        // Paused: no physics step sees the destroy before the copy is made again.
        Time.TimeScale = 0f;
        gate.Destroy();
        Frames(world, 3);
        var again = world.Instantiate(template);
        Assert.Same(gate, again);
        Time.TimeScale = 1f;
        Frames(world, 2);
        // A second enter line shows that the pair was met anew, not taken as still touching from
        // the gate's earlier life.
        Assert.Equal(new[] { "Probe enter Gate", "Probe enter Gate" }, log.Journal);
        // One collider for the probe and one for the gate; a gate listed twice would give 3.
        Assert.Equal(2, world.Physics.ColliderCount);
    }

    [Fact]
    public void A_tween_of_a_copy_destroyed_while_time_stands_still_does_not_move_the_copy_made_of_its_parts()
    {
        var world = new World(new WorldOptions { SaveToDisk = false });
        var template = SceneObject.CreateTemplate("Crate");
        template.ReuseCopies();
        var crate = world.Instantiate(template);
        crate.Transform.DoMoveX(10f, 1f);
        // Six frames are a tenth of a second, so the tween is under way, with most of its path
        // left, when the crate is destroyed.
        Frames(world, 6);
        Time.TimeScale = 0f;
        crate.Destroy();
        Frames(world, 3);
        var again = world.Instantiate(template);
        Assert.Same(crate, again);
        Time.TimeScale = 1f;
        // Half a second of running time: a tween still bound to the old life would have pulled X
        // away from the template's 0 by now.
        Frames(world, 30);
        Assert.Equal(0f, again.Transform.Position.X);
    }

    [Fact]
    public void A_template_given_a_part_after_its_copies_were_handed_back_is_copied_whole()
    {
        var (world, template) = Setup();
        world.Instantiate(template).Destroy();
        Frames(world, 3);
        // The copy handed back was made with one Counter, so taking it unchanged would miss this
        // second one. Its list is empty, which is why the first Counter is still expected to hold
        // the 7.
        template.AddComponent<Counter>();
        var copy = world.Instantiate(template);
        Assert.Equal(2, copy.GetComponents<Counter>().Count);
        Assert.Equal(new[] { 7 }, copy.GetComponent<Counter>()!.Seen);
    }
}
