namespace Engine.Saving;

/// <summary>
/// One saved value: its kind, the enum's type name for an enum, and the value (ints, bools and enums
/// in <see cref="Int"/>, floats in <see cref="Float"/>, texts in <see cref="Text"/>).
/// </summary>
internal readonly record struct SaveEntry(SaveValueKind Kind, string? EnumType, long Int, double Float, string? Text)
{
    public string Describe() => Kind == SaveValueKind.Enum ? EnumType! : Kind.ToString().ToLowerInvariant();
}
