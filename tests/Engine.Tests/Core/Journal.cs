namespace Engine.Tests.Core;

/// <summary>What the fixtures saw, in order; tests compare it with the expected story.</summary>
internal static class Journal
{
    public static readonly List<string> Lines = new();

    public static void Add(string line) => Lines.Add(line);

    public static void Clear() => Lines.Clear();

    public static string Text => string.Join(" ", Lines);
}
