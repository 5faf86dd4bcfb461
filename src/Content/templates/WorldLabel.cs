namespace Content.Templates;

/// <summary>The templates' labels in the world: bold text ringed by an outline (ink unless given) that reads over the track.</summary>
public static class WorldLabel
{
    public static WorldText Add(SceneObject on, float size, Color color, Color? outline = null)
    {
        var text = on.AddComponent<WorldText>();
        text.Size = size;
        text.Color = color;
        text.OutlineColor = outline ?? Palette.Ink;
        return text;
    }
}
