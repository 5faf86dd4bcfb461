namespace Engine;

/// <summary>
/// The name of an enum value as <c>ToString</c> gives it, without boxing the value: calling
/// <c>ToString</c> on an enum boxes it, which a save key read at every model change made during play.
/// </summary>
public static class EnumName
{
    public static string Of<T>(T value) where T : struct, Enum => Enum.GetName(value) ?? value.ToString();
}
