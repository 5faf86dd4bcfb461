/// <summary>
/// Draws its graphic (a panel behind other pieces) only while at least one of those pieces shows,
/// so a screen with nothing on that panel shows no empty box.
/// </summary>
public sealed class ShownWithAny : Behaviour
{
    public Graphic? graphic;
    public List<SceneObject> pieces = new();

    protected override void LateUpdate()
    {
        if (graphic == null) return;
        bool any = false;
        foreach (var p in pieces)
            if (p != null && p.ActiveInHierarchy) { any = true; break; }
        if (graphic.Enabled != any) graphic.Enabled = any;
    }
}
