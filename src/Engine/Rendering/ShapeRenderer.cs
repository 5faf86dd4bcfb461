namespace Engine.Rendering;

/// <summary>
/// Draws one primitive at its object's transform (scale gives the size) with its own material.
/// Composite models are hierarchies of objects that each carry one.
/// </summary>
public sealed class ShapeRenderer : Behaviour
{
    public PrimitiveShape Shape = PrimitiveShape.Box;
    public Material Material = new();
    public bool CastShadows = true;

    protected override void OnEnable() => World.Current.Graphics.Renderers.Add(this);
    protected override void OnDisable() => World.Current.Graphics.Renderers.Remove(this);
}
