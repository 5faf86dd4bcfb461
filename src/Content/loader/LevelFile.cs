namespace Content.Levels;

/// <summary>
/// One level layout file (levels/*.json):
/// <code>
/// {
///   "bonus": false,                       // optional, default false
///   "trackLength": 260,                   // the track runs from the start line toward -z
///   "items": [                            // optional
///     { "template": "Lamp", "position": [-7.5, 0, -30] },
///     { "template": "Tree", "position": [10, 0, -50], "rotation": [0, 45, 0], "values": { "scale": 1.4 } }
///   ],
///   "levelEnd": { "template": "LevelEnd", "values": { "length": 120 } }   // placed at the end of the track
/// }
/// </code>
/// Positions are in the layout's space (the start line at z = 0); each item's values are the ones
/// its template's item kind declares.
/// </summary>
public sealed class LevelFile
{
    public string FileName { get; init; } = "";
    public bool Bonus { get; init; }
    public float TrackLength { get; init; }
    public IReadOnlyList<LevelItem> Items { get; init; } = Array.Empty<LevelItem>();
    public LevelItem LevelEnd { get; init; } = new();
}
