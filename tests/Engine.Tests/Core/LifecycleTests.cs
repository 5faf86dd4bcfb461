/*
 * Plays short stories of creating, switching, copying, destroying and loading, and compares the
 * journal with the exact order of callbacks expected. Stories pairs each name with its expected
 * text, and Play holds the steps under the same name, so a new story needs an entry in both. Probe
 * writes the callbacks, so text before the first "|" happened before any frame ran. Two further
 * tests look at many objects switched between frames, and at what Awake and Start can see.
 */
namespace Engine.Tests.Core;

public sealed class LifecycleTests : EngineTest
{
    // Each story is played by Play(name); "|" marks the start of a frame. Every frame has one fixed step.
    public static TheoryData<string, string> Stories => new()
    {
        { "add to an active object",
          "A.Awake A.Enable | A.Start A.Fixed A.Update A.Late | A.Fixed A.Update A.Late" },
        { "add to an inactive object",
          "| A.Awake A.Enable | A.Start A.Fixed A.Update A.Late" },
        { "add under an inactive parent",
          "| C.Awake C.Enable | C.Start C.Fixed C.Update C.Late" },
        { "deactivate and reactivate twice each",
          "A.Awake A.Enable | A.Start A.Fixed A.Update A.Late A.Disable | A.Enable | A.Fixed A.Update A.Late" },
        { "disabled before its first frame",
          "A.Awake A.Enable A.Disable | A.Enable | A.Start A.Fixed A.Update A.Late | A.Fixed A.Update A.Late" },
        { "parent activation reaches children on real changes only",
          "P.Awake P.Enable C.Awake C.Enable | P.Start C.Start P.Fixed C.Fixed P.Update C.Update P.Late C.Late " +
          "P.Disable C.Disable P.Enable C.Enable" },
        { "destroy twice",
          "A.Awake A.Enable | A.Start A.Fixed A.Update A.Late alive=True | A.Fixed A.Update A.Late A.Disable A.Destroy alive=False |" },
        { "destroy a component alone",
          "A.Awake A.Enable | A.Start A.Fixed A.Update A.Late | A.Fixed A.Update A.Late A.Disable A.Destroy object=True probe=False |" },
        { "instantiate a template",
          "| K.Awake K.Enable KC.Awake KC.Enable | K.Start KC.Start K.Fixed KC.Fixed K.Update KC.Update K.Late KC.Late" },
        { "a template kept under a live object",
          "|" },
        { "scene load",
          "A.Awake A.Enable B.Awake B.Enable loaded:S | A.Start B.Start A.Fixed B.Fixed A.Update B.Update A.Late B.Late" },
        { "instantiate while a scene is built",
          "set.Awake set.Enable loaded:S | set.Start set.Fixed set.Update set.Late" },
        { "scene swap keeps persistent objects",
          "A.Awake A.Enable P.Awake P.Enable loaded:S | A.Start P.Start A.Fixed P.Fixed A.Update P.Update A.Late P.Late " +
          "| A.Fixed P.Fixed A.Update P.Update A.Late P.Late A.Disable A.Destroy B.Awake B.Enable loaded:T " +
          "| B.Start P.Fixed B.Fixed P.Update B.Update P.Late B.Late" },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void CallbacksRunInLifecycleOrder(string story, string expected)
    {
        // Subscribed before the story starts, so that loads made inside Play are written too. In
        // the expected texts the mark follows Awake and Enable of the scene's objects.
        World.SceneLoaded += (s, _) => Journal.Add("loaded:" + s.Name);
        Play(story);
        Assert.Equal(expected, Journal.Text);
        // A matching journal is not enough: the story must also run without a logged error.
        Assert.Empty(Errors);
    }

    private void Play(string story)
    {
        switch (story)
        {
            case "add to an active object":
                Make<Probe>("A");
                Frame(2);
                break;
            case "add to an inactive object":
            {
                var a = new SceneObject("A");
                a.SetActive(false);
                // Added while the object is off, so Awake is held back until the object is first
                // activated, not just Enable.
                a.AddComponent<Probe>();
                Frame();
                a.SetActive(true);
                Frame();
                break;
            }
            case "add under an inactive parent":
            {
                var p = new SceneObject("P");
                p.SetActive(false);
                // The child itself is active; its parent alone keeps it from waking.
                SceneObject.CreateChild("C", p.Transform).AddComponent<Probe>();
                Frame();
                p.SetActive(true);
                Frame();
                break;
            }
            case "deactivate and reactivate twice each":
            {
                var a = Make<Probe>("A").SceneObject;
                Frame();
                a.SetActive(false);
                // The repeat changes nothing, so Disable is written once; the same goes for the
                // second activation below. Start does not run again after the object comes back.
                a.SetActive(false);
                Frame();
                a.SetActive(true);
                a.SetActive(true);
                Frame();
                break;
            }
            case "disabled before its first frame":
            {
                var a = Make<Probe>("A");
                // Awake and Enable have already run, but Start waits for the first frame in which
                // the behaviour is enabled, here the second.
                a.Enabled = false;
                Frame();
                a.Enabled = true;
                a.Enabled = true;
                Frame(2);
                break;
            }
            case "parent activation reaches children on real changes only":
            {
                var p = Make<Probe>("P").SceneObject;
                var c = SceneObject.CreateChild("C", p.Transform);
                c.AddComponent<Probe>();
                Frame();
                p.SetActive(false);
                c.SetActive(false); // already inactive in hierarchy: nothing to say
                p.SetActive(true);  // the child stays off
                c.SetActive(true);
                break;
            }
            case "destroy twice":
            {
                var a = Make<Probe>("A").SceneObject;
                Frame();
                // Destroy takes effect at the end of the next frame. Until then the object counts
                // as alive and gets its Fixed, Update and Late, and the second call adds no second
                // Destroy.
                a.Destroy();
                a.Destroy();
                Journal.Add($"alive={a.IsAlive}");
                Frame();
                Journal.Add($"alive={a.IsAlive}");
                Frame();
                break;
            }
            case "destroy a component alone":
            {
                var probe = Make<Probe>("A");
                Frame();
                probe.DestroySelf();
                probe.DestroySelf();
                Frame();
                Journal.Add($"object={probe.SceneObject.IsAlive} probe={probe.IsAlive}");
                // The object outlives its component, which can no longer be found on it.
                Assert.Null(probe.SceneObject.GetComponent<Probe>());
                Frame();
                break;
            }
            case "instantiate a template":
            {
                var template = SceneObject.CreateTemplate("T");
                // Labels are copied while the template's own probes stay silent, so K and KC in
                // the journal stand for the copies.
                template.AddComponent<Probe>().Label = "K";
                SceneObject.CreateChild("TC", template.Transform).AddComponent<Probe>().Label = "KC";
                var off = SceneObject.CreateChild("TI", template.Transform);
                off.AddComponent<Probe>().Label = "KI";
                // The copy of this child stays inactive, so KI must never appear in the journal.
                off.SetActive(false);
                Frame();
                var copy = World.Instantiate(template);
                Assert.False(copy.Transform.Find("TI")!.SceneObject.ActiveSelf);
                Frame();
                break;
            }
            case "a template kept under a live object":
            {
                var shelf = new SceneObject("shelf");
                var template = SceneObject.CreateTemplate("T");
                template.AddComponent<Probe>();
                // Being a template wins over having a live parent: even switching the shelf off
                // and on wakes nothing below it.
                template.Transform.SetParent(shelf.Transform);
                shelf.SetActive(false);
                shelf.SetActive(true);
                Frame();
                break;
            }
            case "scene load":
                World.AddScene("S", _ =>
                {
                    Make<Probe>("A");
                    Make<Probe>("B");
                });
                // Scenes are numbered from 0 in the order they were added. This call builds the
                // scene at once, so its Awake lines come before the first frame mark.
                World.LoadSceneNow(0);
                Frame();
                break;
            case "instantiate while a scene is built":
            {
                var template = SceneObject.CreateTemplate("T");
                // Had the copy woken inside Instantiate, the journal would open with
                // "template.Awake". It opens with "set.Awake", because waking waits until the
                // builder is done.
                template.AddComponent<Probe>().Label = "template";
                // What the builder sets after instantiating is part of the scene: callbacks see it.
                World.AddScene("S", _ => World.Instantiate(template).GetComponent<Probe>()!.Label = "set");
                World.LoadSceneNow(0);
                Frame();
                break;
            }
            case "scene swap keeps persistent objects":
                World.AddScene("S", _ =>
                {
                    Make<Probe>("A");
                    Make<Probe>("P").SceneObject.DontDestroyOnLoad();
                });
                World.AddScene("T", _ => Make<Probe>("B"));
                World.LoadSceneNow(0);
                Frame();
                // Unlike LoadSceneNow, this only asks for the load. The swap comes at the end of
                // the next frame, after Late: A is disabled and destroyed, B wakes, and then the
                // load is announced.
                World.LoadScene(1);
                // The second frame shows that P carries on without another Awake or Start, while B
                // gets its Start.
                Frame(2);
                break;
            // Fails loudly when a name in Stories has no steps here.
            default:
                throw new ArgumentException(story);
        }
    }

    [Fact]
    public void SwitchingManyObjectsOffAndOnBetweenFramesUpdatesEachOnce()
    {
        var objects = Enumerable.Range(0, 200).Select(i => Make<Probe>("p" + i).SceneObject).ToArray();
        Frame();
        for (int round = 0; round < 3; round++)
        {
            // Rounds 0 and 2 switch off the even objects and round 1 the odd ones, so the objects
            // leave and rejoin in changing patterns with no frame in between.
            foreach (var o in objects.Where((_, i) => i % 2 == round % 2)) o.SetActive(false);
            foreach (var o in objects) o.SetActive(true);
        }
        Journal.Clear();
        Frame(2);
        var updates = Journal.Lines.Where(l => l.EndsWith(".Update")).ToList();
        // 200 objects over 2 frames make 400 updates. The total could hide one object updated
        // twice and another missed, so the next line counts them one by one.
        Assert.Equal(400, updates.Count);
        Assert.All(objects, o => Assert.Equal(2, updates.Count(u => u == o.Name + ".Update")));
    }

    [Fact]
    public void AwakeFindsItsOwnComponentAndStartSeesWhatWasSetAfterCreation()
    {
        var o = new SceneObject("A");
        var seen = o.AddComponent<Witness>();
        Assert.Same(seen, seen.FoundInAwake);
        // Awake has already run inside AddComponent, but Start waits for the frame, so it sees
        // this value.
        seen.Value = 7;
        Frame();
        Assert.Equal(7, seen.ValueInStart);
    }
}
