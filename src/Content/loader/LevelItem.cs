using System.Text.Json;

namespace Content.Levels;

/// <summary>One placed item of a layout as the file gives it, before its template is resolved.</summary>
public sealed class LevelItem
{
    /// <summary>1-based position in the file's item list; 0 for the level end.</summary>
    public int Index { get; init; }
    public string Template { get; init; } = "";
    public Vector3 Position { get; init; }
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation { get; init; }
    public IReadOnlyDictionary<string, JsonElement> Values { get; init; } = new Dictionary<string, JsonElement>();

    /// <summary>How error messages name this item.</summary>
    public string Label => Index == 0 ? $"levelEnd ({Template})" : $"item {Index} ({Template})";
}
