namespace Content.Scenes.Game;

/// <summary>The shapes a model shows and where their corners lie, for sizing and painting it.</summary>
internal static class ModelShapes
{
    /// <summary>The model's shapes that show when the model does: the ones on parts switched off in it (other looks, effects) stay out.</summary>
    public static IEnumerable<ShapeRenderer> Shown(Transform model)
    {
        foreach (var r in model.SceneObject.GetComponentsInChildren<ShapeRenderer>(includeInactive: true))
            if (r.Enabled && ActiveUnder(r.Transform, model)) yield return r;
    }

    /// <summary>
    /// The box around the shown shapes' corners in the frame of <paramref name="space"/>; with no
    /// shape shown, Min lies above Max.
    /// </summary>
    public static (Vector3 Min, Vector3 Max) Bounds(Transform model, Transform space)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in Shown(model))
            foreach (var p in Corners(r, space))
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        return (min, max);
    }

    /// <summary>
    /// The corners of the shape's unit box (every primitive fits in it but the capsule, two tall),
    /// in the frame of <paramref name="space"/>.
    /// </summary>
    public static IEnumerable<Vector3> Corners(ShapeRenderer shape, Transform space)
    {
        float h = shape.Shape == PrimitiveShape.Capsule ? 1f : 0.5f;
        for (int i = 0; i < 8; i++)
        {
            var c = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? -h : h, (i & 4) == 0 ? -0.5f : 0.5f);
            yield return space.InverseTransformPoint(shape.Transform.TransformPoint(c));
        }
    }

    private static bool ActiveUnder(Transform t, Transform root)
    {
        for (var at = t; at != null && at != root; at = at.Parent)
            if (!at.SceneObject.ActiveSelf) return false;
        return true;
    }
}
