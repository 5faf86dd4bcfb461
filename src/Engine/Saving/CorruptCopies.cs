using System.Globalization;

namespace Engine.Saving;

/// <summary>
/// Save files that could not be read in full, kept next to the save under names of their own
/// (<c>save.json.corrupt-yyyyMMddHHmmss</c>, then <c>-2</c>, <c>-3</c>... within one second) so a
/// player or a developer can still look at them. Only the newest <see cref="Kept"/> stay.
/// </summary>
internal static class CorruptCopies
{
    public const int Kept = 5;

    private const string Marker = ".corrupt-";

    /// <summary>
    /// Moves (or, when the readable part of the save is still in use, copies) <paramref name="path"/>
    /// aside and drops the oldest copies past <see cref="Kept"/>; the copy's path, or null when it
    /// cannot be made.
    /// </summary>
    public static string? KeepAside(string path, bool copy)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        // After the newest of this second, never in a gap the pruning left: a copy in a gap would
        // count as older than the ones around it.
        int last = Copies(path).Where(c => c.Stamp == stamp).Select(c => c.N).DefaultIfEmpty(0).Max();
        var aside = path + Marker + stamp + (last == 0 ? "" : "-" + (last + 1).ToString(CultureInfo.InvariantCulture));
        try
        {
            if (copy) File.Copy(path, aside);
            else File.Move(path, aside);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        Prune(path);
        return aside;
    }

    private static void Prune(string path)
    {
        try
        {
            foreach (var old in Copies(path).OrderByDescending(c => c.Stamp, StringComparer.Ordinal).ThenByDescending(c => c.N).Skip(Kept))
                File.Delete(old.File);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }

    private static IEnumerable<(string File, string Stamp, int N)> Copies(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var prefix = Path.GetFileName(path) + Marker;
        string[] files;
        try { files = Directory.GetFiles(dir, prefix + "*"); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { files = Array.Empty<string>(); }
        foreach (var f in files)
            if (Order(Path.GetFileName(f)[prefix.Length..]) is (string stamp, int n)) yield return (f, stamp, n);
    }

    // "20270102183700" or "20270102183700-3"; null for a name this class did not make.
    private static (string Stamp, int N)? Order(string suffix)
    {
        var parts = suffix.Split('-');
        if (parts[0].Length != 14 || !parts[0].All(char.IsAsciiDigit)) return null;
        if (parts.Length == 1) return (parts[0], 1);
        return parts.Length == 2 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? (parts[0], n) : null;
    }
}
