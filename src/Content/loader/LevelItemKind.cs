namespace Content.Levels;

/// <summary>
/// What a layout may set on items made from one template: the values the item takes and how they
/// are applied to the item's copy. A template without a kind is placed as it is and takes no values.
/// </summary>
public sealed class LevelItemKind
{
    private readonly List<LevelValueSpec> _values = new();

    public LevelItemKind(string template) => Template = template;

    /// <summary>The name of the template in the template library.</summary>
    public string Template { get; }
    public IReadOnlyList<LevelValueSpec> Values => _values;
    /// <summary>Applies checked values to the item's copy (a template inside the layout).</summary>
    public Action<SceneObject, LevelItemValues>? Apply { get; private set; }

    public LevelItemKind Number(string name, double min, double max, float? defaultValue = null) =>
        Add(new LevelValueSpec(name, LevelValueKind.Number) { Min = min, Max = max, Default = defaultValue });

    public LevelItemKind Integer(string name, int min, int max, int? defaultValue = null) =>
        Add(new LevelValueSpec(name, LevelValueKind.Integer) { Min = min, Max = max, Default = defaultValue });

    public LevelItemKind Bool(string name, bool? defaultValue = null) =>
        Add(new LevelValueSpec(name, LevelValueKind.Bool) { Default = defaultValue });

    /// <summary>A text value; with <paramref name="choices"/> only those texts are allowed.</summary>
    public LevelItemKind Text(string name, string? defaultValue = null, params string[] choices) =>
        Add(new LevelValueSpec(name, LevelValueKind.Text) { Default = defaultValue, Choices = choices.Length > 0 ? choices : null });

    public LevelItemKind OnPlace(Action<SceneObject, LevelItemValues> apply)
    {
        Apply = apply;
        return this;
    }

    private LevelItemKind Add(LevelValueSpec spec)
    {
        if (_values.Any(v => v.Name == spec.Name)) throw new ArgumentException($"{Template} declares the value {spec.Name} twice.");
        _values.Add(spec);
        return this;
    }
}
