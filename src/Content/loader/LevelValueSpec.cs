namespace Content.Levels;

/// <summary>
/// One value a placed item takes: its name, type, allowed range (numbers) or choices (text), and
/// whether a layout may leave it out (then <see cref="Default"/> holds).
/// </summary>
public sealed record LevelValueSpec(string Name, LevelValueKind Kind)
{
    public double Min { get; init; } = double.NegativeInfinity;
    public double Max { get; init; } = double.PositiveInfinity;
    public IReadOnlyList<string>? Choices { get; init; }
    /// <summary>The value used when the layout leaves this one out; null makes it required.</summary>
    public object? Default { get; init; }
    public bool Required => Default == null;
}
