namespace Engine.Saving;

/// <summary>The type a saved value was written as.</summary>
internal enum SaveValueKind { Int, Float, Bool, String, Enum }
