namespace Content.Levels;

/// <summary>The item kinds of a game scene by template name. Each feature registers its kinds once.</summary>
public sealed class LevelItemKinds
{
    private readonly Dictionary<string, LevelItemKind> _kinds = new(StringComparer.Ordinal);

    public LevelItemKind Add(LevelItemKind kind)
    {
        if (!_kinds.TryAdd(kind.Template, kind)) throw new ArgumentException($"An item kind for {kind.Template} exists already.", nameof(kind));
        return kind;
    }

    public bool TryGet(string template, out LevelItemKind kind) => _kinds.TryGetValue(template, out kind!);
}
