namespace Content.Templates.Weapons;

/// <summary>
/// Builds one look of a weapon (default, skin or rare) under a model: the look object turned half
/// about z, as the recoil expects, holding a body turned back so the shapes stand upright, drawn
/// <see cref="ModelScale"/> times hand size, and an anchor for the charm hang points.
/// </summary>
internal static class GunLooks
{
    /// <summary>The models are drawn at hand size; the run shows them this much larger so they read from the camera.</summary>
    public const float ModelScale = 2.4f;

    /// <summary>One built look.</summary>
    public sealed record Built(Transform Look, GunShape Shape, Transform CharmAnchor)
    {
        /// <summary>A point given in the body's units, in the model's frame (the look's parent).</summary>
        public Vector3 InModel(Vector3 bodyPoint) => bodyPoint * ModelScale;
    }

    public static Built Build(Transform model, string name, Func<Transform, GunShape> shape, GunLookKind kind, SkinSetKey set)
    {
        var look = Model.Empty(model, name, Vector3.Zero, new Vector3(0f, 0f, 180f));
        var body = Model.Empty(look, "Body", Vector3.Zero, new Vector3(0f, 0f, 180f));
        body.LocalScale = new Vector3(ModelScale);
        var built = shape(body);
        if (kind == GunLookKind.Skin) SkinThemes.Apply(body, set, built);
        else if (kind == GunLookKind.Rare) RareTrim.Apply(body, built);
        if (built.Bend != null)
        {
            var blend = built.Bend.SceneObject.AddComponent<BlendShapes>();
            blend.Targets[0] = built.BendTarget;
            blend.Weights[0] = built.BendRest;
        }
        return new Built(look, built, CharmAnchor(body));
    }

    /// <summary>The skin set that holds <paramref name="key"/>'s weapon skin: three weapons a set, in weapon order.</summary>
    public static SkinSetKey SetOf(WeaponRareKey key) => (SkinSetKey)((int)key / 3);

    // On the right of the gun, just behind the grip; its own scale undoes the body's, so charms keep their size.
    private static Transform CharmAnchor(Transform body)
    {
        var g = new GunBounds(body);
        float z = Math.Clamp(0.12f, g.Front, g.Back), y = Math.Clamp(-0.04f, g.Min.Y, g.Max.Y);
        float right = g.RightAt(y, z);
        if (right <= 0f) right = 0.05f;
        var anchor = Model.Empty(body, "CharmAnchor", new Vector3(right + 0.01f, y, z));
        anchor.LocalScale = new Vector3(1f / ModelScale);
        return anchor;
    }
}
