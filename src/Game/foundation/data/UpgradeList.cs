/// <summary>Per-level values and hit counts of an upgrade, with the defaults used off the list.</summary>
public class UpgradeList : Asset
{
    /// <summary>One level's amount and the bullet hits it takes.</summary>
    public struct Level
    {
        public float value;
        public float hitCount;

        public Level(float value, float hitCount)
        {
            this.value = value;
            this.hitCount = hitCount;
        }
    }

    public bool limitless;
    public float defaultValue;
    public float defaultHitCount;
    public int defaultPrice;
    public List<Level> upgradeLevel = new();

    /// <summary><c>value</c> of <paramref name="list"/> at <paramref name="level"/>; past the end, the last entry.</summary>
    public float GetValue(int level, List<Level>? list) =>
        TryGetLevel(level, list, out var entry) ? entry.value : defaultValue;

    /// <summary><c>hitCount</c> of <paramref name="list"/> at <paramref name="level"/>; past the end, the last entry.</summary>
    public float GetHitCount(int level, List<Level>? list) =>
        TryGetLevel(level, list, out var entry) ? entry.hitCount : defaultHitCount;

    // False (use this asset's default) for a negative level or an empty list; otherwise the clamped entry.
    private static bool TryGetLevel(int level, List<Level>? list, out Level entry)
    {
        entry = default;
        if (level < 0 || list == null || list.Count == 0) return false;
        entry = list[Math.Min(level, list.Count - 1)];
        return true;
    }
}
