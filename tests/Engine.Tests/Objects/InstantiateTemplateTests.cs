/*
 * Checks how templates are copied, into other templates and into the live world, and when a
 * deferred builder runs. Link serves as the probe: its target shows whether references inside a
 * copy point at the copy's own objects, and its awake count shows whether the copy came alive.
 * Templates do not wake, while live objects wake once when first active. A deferred builder runs
 * at the first copy, the first switch-on or an EnsureBuilt call, whichever the test uses.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Objects;

public class InstantiateTemplateTests
{
    /// <summary>
    /// The counter is raised only by Awake, so 0 means the object never came alive and 2 would mean
    /// it woke twice.
    /// </summary>
    private sealed class Link : Behaviour
    {
        public Transform? target;
        public int awakes;
        protected override void Awake() => awakes++;
    }

    [Fact]
    public void A_template_copy_stays_a_template_and_keeps_its_inner_references()
    {
        var world = new World(new WorldOptions { SaveToDisk = false });
        var part = SceneObject.CreateTemplate("Part");
        var link = part.AddComponent<Link>();
        // The target lies inside the copied tree, so a copy must point at its own Tip and not at
        // this one.
        link.target = SceneObject.CreateChild("Tip", part.Transform).Transform;

        var layout = SceneObject.CreateTemplate("Layout");
        var copy = world.InstantiateTemplate(part, layout.Transform, new Vector3(0, 0, -20), null);

        Assert.True(copy.IsTemplate);
        Assert.True(copy.Transform.Find("Tip")!.SceneObject.IsTemplate);
        var copied = copy.GetComponent<Link>()!;
        Assert.Same(copy.Transform.Find("Tip"), copied.target);
        Assert.Equal(0, copied.awakes);
        Assert.Equal(new Vector3(0, 0, -20), copy.Transform.Position);
        // Neither the templates nor the template copy count as objects of the world.
        Assert.Equal(0, world.ObjectCount);

        // Copying the outer template brings the nested copy to life with it: its Link wakes once,
        // and its target is remapped a second time, now to the live Tip.
        var live = world.Instantiate(layout);
        var liveLink = live.GetComponentInChildren<Link>()!;
        Assert.Equal(1, liveLink.awakes);
        Assert.Same(live.Transform.Find("Part/Tip"), liveLink.target);
    }

    [Fact]
    public void A_template_copy_cannot_go_under_a_scene_object()
    {
        var world = new World(new WorldOptions { SaveToDisk = false });
        var part = SceneObject.CreateTemplate("Part");
        var sceneObject = new SceneObject("InScene");
        Assert.Throws<ArgumentException>(() => world.InstantiateTemplate(part, sceneObject.Transform));
    }

    [Fact]
    public void A_deferred_template_is_built_once_just_before_its_first_copy()
    {
        var world = new World(new WorldOptions { SaveToDisk = false });
        var layout = SceneObject.CreateTemplate("Layout");
        int builds = 0;
        // The builder adds to the template itself, not to a copy, so one run serves both copies
        // made below. Until then the template has no children.
        layout.DeferBuild(() =>
        {
            builds++;
            SceneObject.CreateChild("Part", layout.Transform).AddComponent<Link>();
        });
        Assert.Equal(0, layout.Transform.ChildCount);

        var first = world.Instantiate(layout);
        var second = world.Instantiate(layout);

        Assert.Equal(1, builds);
        Assert.All(new[] { first, second }, c => Assert.Equal(1, c.Transform.Find("Part")!.SceneObject.GetComponent<Link>()!.awakes));
        // The copy is live and switched on, so it refuses a deferred build; the tests below switch
        // their object off before deferring.
        Assert.Throws<InvalidOperationException>(() => first.DeferBuild(() => { }));
    }

    [Fact]
    public void A_switched_off_object_is_built_once_at_its_first_switch_on_and_its_parts_wake_with_it()
    {
        var world = new World(new WorldOptions { SaveToDisk = false });
        var panel = new SceneObject("Panel");
        panel.SetActive(false);
        int builds = 0;
        panel.DeferBuild(() =>
        {
            builds++;
            SceneObject.CreateChild("Part", panel.Transform).AddComponent<Link>();
        });
        // Frames passing do not trigger the builder; the object has to be switched on or built on
        // request.
        world.Run(2);
        Assert.Equal(0, builds);

        panel.SetActive(true);
        // The part can be looked up right after SetActive, with no tick between: build and awake
        // both happen inside that call.
        var link = panel.Transform.Find("Part")!.SceneObject.GetComponent<Link>()!;
        Assert.Equal(1, link.awakes);
        panel.SetActive(false);
        panel.SetActive(true);
        // With the builder already spent, a second switch-on and EnsureBuilt change nothing, and
        // the part does not wake again.
        panel.EnsureBuilt();
        Assert.Equal(1, builds);
        Assert.Equal(1, link.awakes);
    }

    [Fact]
    public void A_switched_off_object_can_be_built_without_being_shown()
    {
        var world = new World(new WorldOptions { SaveToDisk = false });
        var panel = new SceneObject("Panel");
        panel.SetActive(false);
        panel.DeferBuild(() =>
        {
            // Made at the root first, as builders may, then moved under the panel: nothing wakes on the way.
            var part = new SceneObject("Part");
            part.AddComponent<Link>();
            part.Transform.SetParent(panel.Transform, false);
        });

        // Building leaves the panel switched off, so the part exists but its Awake waits for the
        // SetActive(true) below.
        panel.EnsureBuilt();
        var link = panel.Transform.Find("Part")!.SceneObject.GetComponent<Link>()!;
        Assert.Equal(0, link.awakes);
        Assert.False(panel.ActiveSelf);
        panel.SetActive(true);
        Assert.Equal(1, link.awakes);
    }
}
