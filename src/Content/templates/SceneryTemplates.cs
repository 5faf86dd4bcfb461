/*
 * Builds the road, roadside props and start arch from simple shapes and adds them to the template
 * library. The track, tree and arch also get an item kind, whose callback fits a placed copy to
 * the layout's length, scale or label. Registration ends by handing the same library and kinds to
 * the level-end templates, so one call covers both.
 */
using Content.Levels;

namespace Content.Templates;

/// <summary>The track, the roadside props and the level-end stretch, with their item kinds.</summary>
public static class SceneryTemplates
{
    public static void Register(TemplateLibrary templates, LevelItemKinds kinds)
    {
        templates.Add(LevelLoader.TrackTemplate, Track());
        kinds.Add(new LevelItemKind(LevelLoader.TrackTemplate)
            .Number("length", LevelLoader.MinTrackLength, LevelLoader.MaxTrackLength)
            .OnPlace((o, v) => FitTrack(o.Transform, v.Number("length"))));

        // Lamp and cone, like the gold pile below, get a template but no item kind here, so they
        // have no values to set.
        templates.Add("Lamp", Lamp());
        templates.Add("Cone", Cone());

        templates.Add("Tree", Tree());
        kinds.Add(new LevelItemKind("Tree")
            .Number("scale", 0.5, 3, 1f)
            .OnPlace((o, v) => o.Transform.LocalScale = new Vector3(v.Number("scale"))));

        templates.Add("StartArch", StartArch());
        // The text is written when the arch is placed; the template itself leaves its label unset.
        kinds.Add(new LevelItemKind("StartArch")
            .Text("label", "GO!")
            .OnPlace((o, v) => o.GetComponentInChildren<WorldText>(true)!.Text = v.Text("label")));

        templates.Add("GoldPile", GoldPile());

        // Every layout names its level end, so the stretch comes with the track.
        LevelEndTemplates.Register(templates, kinds);
    }

    // Unit pieces that the layout's track length stretches: the road and its two curbs.
    private static SceneObject Track()
    {
        var root = SceneObject.CreateTemplate(LevelLoader.TrackTemplate);
        float w = TrackTuning.TrackWidth;
        // Its top lies at y = 0, the ground level the props stand on. Each piece is 1 long in z,
        // so that a z scale equals a length.
        Model.Box(root.Transform, "Road", new Vector3(0, -0.25f, 0), new Vector3(w, 0.5f, 1), Palette.Track);
        // Half the curb's 0.6 width is added to the offset, so its inner side meets the road's
        // edge.
        Model.Box(root.Transform, "CurbLeft", new Vector3(-w / 2 - 0.3f, 0.05f, 0), new Vector3(0.6f, 0.6f, 1), Palette.TrackEdge);
        Model.Box(root.Transform, "CurbRight", new Vector3(w / 2 + 0.3f, 0.05f, 0), new Vector3(0.6f, 0.6f, 1), Palette.TrackEdge);
        return root;
    }

    /// <summary>
    /// The track runs toward -z from a little behind the start. With a length of 100 and 20 behind,
    /// total is 120 and centre -40, which spans z = 20 to -100. Both values are set outright, so
    /// fitting again does not add up, but each direct child gets stretched, so only unit-long
    /// pieces belong under the track.
    /// </summary>
    private static void FitTrack(Transform track, float length)
    {
        float total = length + TrackTuning.TrackBehindStart;
        float centre = (TrackTuning.TrackBehindStart - length) / 2f;
        foreach (var part in track.Children)
        {
            part.LocalPosition = part.LocalPosition with { Z = centre };
            part.LocalScale = part.LocalScale with { Z = total };
        }
    }

    private static SceneObject Lamp()
    {
        var root = SceneObject.CreateTemplate("Lamp");
        Model.Cylinder(root.Transform, "Pole", new Vector3(0, 2.5f, 0), new Vector3(0.25f, 5f, 0.25f), Palette.Ink);
        Model.Box(root.Transform, "Arm", new Vector3(0, 5f, 0), new Vector3(1.6f, 0.2f, 0.3f), Palette.Ink);
        // Centred just under the arm, so most of the bulb hangs below it.
        Model.Sphere(root.Transform, "Light", new Vector3(0, 4.8f, 0), 0.6f, Palette.Coin);
        return root;
    }

    private static SceneObject Cone()
    {
        var root = SceneObject.CreateTemplate("Cone");
        Model.Cone(root.Transform, "Body", new Vector3(0, 0.5f, 0), new Vector3(0.7f, 1f, 0.7f), Palette.ButtonOrange);
        Model.Box(root.Transform, "Base", new Vector3(0, 0.05f, 0), new Vector3(0.9f, 0.1f, 0.9f), Palette.White);
        return root;
    }

    /// <summary>
    /// The trunk starts at y = 0, so scaling a placed tree keeps its foot on the ground. The crown
    /// begins at 1.6, below the trunk's top at 2, which hides the joint.
    /// </summary>
    private static SceneObject Tree()
    {
        var root = SceneObject.CreateTemplate("Tree");
        Model.Cylinder(root.Transform, "Trunk", new Vector3(0, 1f, 0), new Vector3(0.5f, 2f, 0.5f), Palette.Crate);
        Model.Cone(root.Transform, "Crown", new Vector3(0, 3.2f, 0), new Vector3(2.6f, 3.2f, 2.6f), Palette.Grass);
        return root;
    }

    private static SceneObject StartArch()
    {
        var root = SceneObject.CreateTemplate("StartArch");
        // Post centres stand 0.6 outside the road, leaving their inner faces 0.25 clear of its
        // edge.
        float x = TrackTuning.TrackWidth / 2 + 0.6f;
        Model.Box(root.Transform, "PostLeft", new Vector3(-x, 3f, 0), new Vector3(0.7f, 6f, 0.7f), Palette.ButtonBlue);
        Model.Box(root.Transform, "PostRight", new Vector3(x, 3f, 0), new Vector3(0.7f, 6f, 0.7f), Palette.ButtonBlue);
        // The extra 0.7 is one post's width, so the banner ends flush with the outer faces of both
        // posts.
        Model.Box(root.Transform, "Banner", new Vector3(0, 6.2f, 0), new Vector3(2 * x + 0.7f, 1.4f, 0.4f), Palette.White);
        var label = SceneObject.CreateChild("Label", root.Transform);
        // The banner's front is at z = 0.2, so the label floats 0.1 before it and is not buried
        // inside.
        label.Transform.LocalPosition = new Vector3(0, 6.2f, 0.3f);
        var text = WorldLabel.Add(label, 1.1f, Palette.ButtonBlue, Palette.White);
        return root;
    }

    private static SceneObject GoldPile()
    {
        var root = SceneObject.CreateTemplate("GoldPile");
        Model.Box(root.Transform, "Bar1", new Vector3(-0.5f, 0.25f, 0), new Vector3(0.9f, 0.5f, 1.8f), Palette.Coin);
        Model.Box(root.Transform, "Bar2", new Vector3(0.5f, 0.25f, 0), new Vector3(0.9f, 0.5f, 1.8f), Palette.Coin);
        // The third bar rests on the other two, whose tops are at 0.5, and bridges the 0.1 gap
        // between them.
        Model.Box(root.Transform, "Bar3", new Vector3(0, 0.75f, 0), new Vector3(0.9f, 0.5f, 1.8f), Palette.GunAccent);
        return root;
    }
}
