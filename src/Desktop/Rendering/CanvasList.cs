using Engine;
using Engine.UI;

namespace Desktop.Rendering;

/// <summary>
/// The enabled canvases of a frame in draw order (sort order, ties in scene order), found by a walk
/// over the active objects of the loaded scenes. Inactive branches are skipped whole, and the walk
/// does not enter a canvas's own tree. The list is kept and refilled, so it allocates nothing.
/// </summary>
internal sealed class CanvasList
{
    public readonly List<Canvas> Canvases = new(8);

    public void Gather(World world)
    {
        Canvases.Clear();
        Walk(world.ActiveScene);
        if (world.ActiveScene != world.PersistentScene) Walk(world.PersistentScene);
        // A stable insertion sort: there are only a few canvases.
        for (int i = 1; i < Canvases.Count; i++)
        {
            var c = Canvases[i];
            int j = i - 1;
            while (j >= 0 && Canvases[j].SortOrder > c.SortOrder) { Canvases[j + 1] = Canvases[j]; j--; }
            Canvases[j + 1] = c;
        }
    }

    private void Walk(Scene scene)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i]);
    }

    private void Visit(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return;
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Canvas c && c.Enabled) { Canvases.Add(c); return; }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].SceneObject);
    }
}
