/*
 * Builds a source object, copies it with World.Instantiate and compares the two. Most sources are
 * templates, whose behaviours never wake; one test copies a live object instead. A reference to
 * something inside the copied tree must lead to its counterpart in the copy, while one that points
 * outside must stay as it is. Other tests check the pose and parent asked for, the children and
 * components a copy gains later, and what a disabled behaviour hears.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public sealed class InstantiateTests : EngineTest
{
    /// <summary>
    /// The template tree holds root and child, and outside stands apart from it. The links set
    /// below mix the three, so the asserts can tell a remapped link from a kept one.
    /// </summary>
    [Fact]
    public void CopyRemapsInsideReferencesKeepsOutsideOnesAndOwnsItsData()
    {
        var outside = Make<Holder>("outside");
        var shared = new SharedData();
        var template = SceneObject.CreateTemplate("T");
        var root = template.AddComponent<Holder>();
        var child = SceneObject.CreateChild("C", template.Transform).AddComponent<Holder>();
        root.Number = 7;
        root.Secret = 3;
        root.Peer = child;
        root.Target = child.Transform;
        root.Object = child.SceneObject;
        root.Peers.AddRange(new[] { root, child, outside });
        root.PeerArray = new[] { child, outside };
        root.ByName["Child"] = child;
        root.Seen.Add("hit");
        root.Pending.Enqueue(1);
        root.Pending.Enqueue(2);
        root.Undo.Push(1);
        root.Undo.Push(2);
        root.Slot = new Slot { Who = child, Rank = 4 };
        root.Slots.Add(new Slot { Who = root, Rank = 5 });
        // Owner points back at root, so the copy has to close the same loop on itself.
        root.Data = new Bag { Count = 2, Items = { 1, 2 }, Owner = root };
        root.Shared = shared;
        root.Runtime.Add(99);
        // A link from a child out of the tree, to show that outside links are kept below the root
        // too.
        child.Peer = outside;

        var copy = World.Instantiate(template).GetComponent<Holder>()!;
        var copyChild = copy.Transform.GetChild(0).SceneObject.GetComponent<Holder>()!;

        Assert.NotSame(root, copy);
        // NumberInAwake is 7 and not 0 or -1, so the fields are filled in before Awake runs on the
        // copy.
        Assert.Equal((7, 3, 7), (copy.Number, copy.Secret, copy.NumberInAwake));
        Assert.Equal(-1, root.NumberInAwake); // the template never woke
        Assert.Same(copyChild, copy.Peer);
        Assert.Same(copyChild.Transform, copy.Target);
        Assert.Same(copyChild.SceneObject, copy.Object);
        Assert.Same(outside, copyChild.Peer);
        Assert.Equal(new[] { copy, copyChild, outside }, copy.Peers);
        Assert.Equal(new[] { copyChild, outside }, copy.PeerArray);
        // The key was added as "Child"; finding it as "CHILD" shows that the dictionary's comparer
        // came along with its entries.
        Assert.Same(copyChild, copy.ByName["CHILD"]);
        Assert.Same(copyChild, copy.Slot.Who);
        Assert.Equal(4, copy.Slot.Rank);
        Assert.Same(copy, copy.Slots[0].Who);
        Assert.Same(copy, copy.Data!.Owner);
        // Unlike the Bag above, SharedData is not duplicated: source and copy hold the same
        // instance.
        Assert.Same(shared, copy.Shared);
        Assert.Empty(copy.Runtime);
        Assert.Equal(new[] { 1, 2 }, copy.Pending);
        // A stack lists its newest item first, so 2, 1 is the source's order. Pushing the items
        // again in listed order would turn it round.
        Assert.Equal(new[] { 2, 1 }, copy.Undo);

        // Changing the copy leaves the template as it was.
        copy.Peers.Clear();
        copy.Data.Items.Add(3);
        copy.Seen.Add("other");
        copy.Pending.Clear();
        copy.Undo.Clear();
        copy.ByName.Clear();
        Assert.Equal(3, root.Peers.Count);
        Assert.Equal(new[] { 1, 2 }, root.Data.Items);
        Assert.Equal(new[] { "hit" }, root.Seen);
        Assert.Contains("HIT", copy.Seen); // same comparer
        Assert.Equal(2, root.Pending.Count);
        Assert.Equal(2, root.Undo.Count);
        Assert.Single(root.ByName);
    }

    /// <summary>
    /// The position asked for is in world space: under a parent at (10, 0, 0) the copy still ends
    /// at (1, 2, 3).
    /// </summary>
    [Fact]
    public void CopyGoesUnderTheParentAtThePoseAskedForAndKeepsItsChildrensOffsets()
    {
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var template = SceneObject.CreateTemplate("T");
        template.AddComponent<Holder>();
        SceneObject.CreateChild("C", template.Transform).Transform.LocalPosition = new Vector3(0, 1, 0);
        var at = new Vector3(1, 2, 3);
        var turn = MathX.Euler(0, 90, 0);

        var holder = World.Instantiate(template.GetComponent<Holder>()!, parent.Transform, at, turn);

        Assert.Same(parent.Transform, holder.Transform.Parent);
        Assert.Equal(at, holder.Transform.Position);
        // The child's offset (0, 1, 0) lies on the axis of the 90 degree turn, so the turn leaves
        // it alone: (1, 2, 3) + (0, 1, 0) = (1, 3, 3).
        Assert.Equal(new Vector3(1, 3, 3), holder.Transform.GetChild(0).Position);
        // Compared by dot product because rounding can shift the rotation slightly; a value near 1
        // means the same turn.
        Assert.True(Quaternion.Dot(turn, holder.Transform.Rotation) > 0.9999f);
        Assert.Same(parent.Scene, holder.SceneObject.Scene);
    }

    /// <summary>
    /// Children given to one copied leaf must not show up in its sibling, in the template's leaves
    /// or in a new object, as they would if leaves shared one child list that was written to.
    /// </summary>
    [Fact]
    public void LeavesThatGainChildrenKeepThemToThemselves()
    {
        var template = SceneObject.CreateTemplate("T");
        SceneObject.CreateChild("A", template.Transform);
        SceneObject.CreateChild("B", template.Transform);
        var copy = World.Instantiate(template).Transform;
        var (a, b) = (copy.GetChild(0), copy.GetChild(1));

        SceneObject.CreateChild("under A", a);
        // Takes the other way in, reparenting an existing object, so both routes to a first child
        // are covered.
        new SceneObject("under B later").Transform.SetParent(b, false);

        Assert.Equal(("under A", "under B later"), (a.GetChild(0).Name, b.GetChild(0).Name));
        Assert.Equal((1, 1, 2), (a.ChildCount, b.ChildCount, copy.ChildCount));
        Assert.Equal(0, template.Transform.GetChild(0).ChildCount + template.Transform.GetChild(1).ChildCount);
        Assert.Equal(0, new SceneObject("fresh leaf").Transform.ChildCount);
    }

    [Fact]
    public void ACopyTakesComponentsAddedLaterAndLosesOneInTheMiddleInOrder()
    {
        var template = SceneObject.CreateTemplate("T");
        template.AddComponent<Holder>();
        template.AddComponent<Idle>();
        var copy = World.Instantiate(template);

        var probe = copy.AddComponent<Probe>();
        var witness = copy.AddComponent<Witness>();
        // The component leaves the list by the end of the next frame, hence the Frame call before
        // the list is checked.
        copy.GetComponent<Idle>()!.DestroySelf();
        Frame();

        Assert.Equal(new[] { typeof(Transform), typeof(Holder), typeof(Probe), typeof(Witness) },
            copy.GetComponents<Component>().Select(c => c.GetType()));
        Assert.Same(probe, copy.GetComponent<Probe>());
        Assert.Same(witness, copy.GetComponent<Witness>());
        // Adding a component while the list is being walked must throw, as it does for a standard
        // List.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var c in copy.components) copy.AddComponent<Idle>();
        });
    }

    [Fact]
    public void CopyOfALiveObjectSharesTheEngineAndGetsNoneOfItsRoutines()
    {
        var source = Make<Handles>("source");
        // The source's routine has to be running before the copy is made, or the checks on Blink
        // would prove nothing.
        Frame();
        Assert.True(source.Blink!.Value.IsRunning);

        var copy = World.Instantiate(source);
        Frame();

        Assert.Same(World, copy.World);
        Assert.Same(World, copy.Boxed);
        Assert.Same(source.Scene, copy.Scene);
        Assert.Same(World.Save, copy.Store);
        Assert.Same(World.Tweens, copy.Tweens);
        // The handle must differ from the source's and name the copy as its owner, so stopping one
        // leaves the other alone.
        Assert.NotEqual(source.Blink, copy.Blink); // started its own
        Assert.Same(copy, copy.Blink!.Value.Owner);
        Assert.True(copy.Blink!.Value.IsRunning);
    }

    [Fact]
    public void CopyOfADisabledBehaviourWakesButIsNotEnabled()
    {
        var template = SceneObject.CreateTemplate("T");
        template.AddComponent<Probe>().Enabled = false;
        var copy = World.Instantiate(template).GetComponent<Probe>()!;
        Frame();
        Assert.False(copy.Enabled);
        // Awake is written during Instantiate, before the frame mark. No Enable, Start or Update
        // follows, because the copy took over Enabled = false.
        Assert.Equal("T.Awake |", Journal.Text);
    }
}
