namespace Engine.Tests.Core;

/// <summary>What the fixtures saw, in order; tests compare it with the expected story.</summary>
internal static class Journal
{
    // One per thread: each test's world runs on its own.
    [ThreadStatic] private static List<string>? _lines;

    public static List<string> Lines => _lines ??= new List<string>();

    public static void Add(string line) => Lines.Add(line);

    public static void Clear() => Lines.Clear();

    public static string Text => string.Join(" ", Lines);
}
