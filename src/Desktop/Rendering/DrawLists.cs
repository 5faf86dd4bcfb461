using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Desktop.Rendering;

/// <summary>
/// What one frame draws, gathered by a single walk over the active objects of the loaded scenes
/// (inactive branches are skipped whole, so parked pool objects cost nothing). The lists are kept
/// and refilled every frame, so the walk allocates nothing once they have grown.
/// </summary>
internal sealed class DrawLists
{
    public readonly List<ShapeRenderer> Shapes = new(1024);
    public readonly List<WorldText> Labels = new(128);
    public readonly List<ParticleEmitter> Emitters = new(32);
    public readonly List<Canvas> Canvases = new(8);
    public Light? Sun;

    public void Gather(World world)
    {
        Shapes.Clear();
        Labels.Clear();
        Emitters.Clear();
        Canvases.Clear();
        Sun = null;
        Walk(world.ActiveScene);
        if (world.ActiveScene != world.PersistentScene) Walk(world.PersistentScene);
        // Canvases draw by sort order, ties in scene order (a stable insertion sort: there are few).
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
        {
            switch (comps[i])
            {
                case ShapeRenderer s when s.Enabled: Shapes.Add(s); break;
                case WorldText t when t.Enabled: Labels.Add(t); break;
                case ParticleEmitter e: Emitters.Add(e); break;
                case Canvas c when c.Enabled: Canvases.Add(c); return; // its tree is the UI renderer's
                case Light l when l.Enabled && l.Kind == LightKind.Directional && Sun == null: Sun = l; break;
            }
        }
        var children = o.Transform.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].SceneObject);
    }
}
