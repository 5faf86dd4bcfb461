/*
 * Hands an item kind's Apply code its values by name, converted to the type asked for.
 * LevelLoader.CheckValues fills the dictionary beforehand, putting the spec's default where the
 * layout leaves an optional value out.
 */
namespace Content.Levels;

/// <summary>The checked values of one placed item, every declared value present.</summary>
public sealed class LevelItemValues
{
    private readonly Dictionary<string, object> _values;

    internal LevelItemValues(Dictionary<string, object> values) => _values = values;

    public static readonly LevelItemValues Empty = new(new Dictionary<string, object>());

    /// <summary>
    /// Converted, not cast: a boxed int default such as 5 still reads as 5f, where unboxing it
    /// straight to float would throw.
    /// </summary>
    public float Number(string name) => Convert.ToSingle(Get(name), System.Globalization.CultureInfo.InvariantCulture);
    public int Int(string name) => Convert.ToInt32(Get(name), System.Globalization.CultureInfo.InvariantCulture);
    public bool Bool(string name) => (bool)Get(name);
    public string Text(string name) => (string)Get(name);

    private object Get(string name) =>
        _values.TryGetValue(name, out var v) ? v : throw new KeyNotFoundException($"The item kind declares no value \"{name}\".");
}
