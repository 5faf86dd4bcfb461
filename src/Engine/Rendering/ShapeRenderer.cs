namespace Engine.Rendering;

/// <summary>
/// Draws one primitive at its object's transform (scale gives the size) with its own material.
/// Composite models are hierarchies of objects that each carry one.
/// </summary>
public sealed class ShapeRenderer : Behaviour
{
    public PrimitiveShape Shape = PrimitiveShape.Box;
    // Made on first use, not by the constructor: a copy takes its template's material (copied) and
    // a material made only to be replaced was a twentieth of a level load's bytes.
    private Material? _material;

    /// <summary>This renderer's own material.</summary>
    public Material Material { get => _material ??= new Material(); set => _material = value; }
    public bool CastShadows = true;

    internal override void OnCopied(Component copy)
    {
        // A template that never touched its material still gives each copy its own, made now rather than at a first draw.
        if (!copy.SceneObject.IsTemplate) ((ShapeRenderer)copy)._material ??= new Material();
    }

    protected override void OnEnable() => World.Current.Graphics.Renderers.Add(this);
    protected override void OnDisable() => World.Current.Graphics.Renderers.Remove(this);
}
