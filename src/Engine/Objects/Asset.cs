namespace Engine;

/// <summary>
/// Shared data (meshes, sprites, clips, data lists, weapon settings). Instantiate copies the
/// reference to an asset, never the asset, so every copy shares it.
/// </summary>
public abstract class Asset
{
    /// <summary>The asset's name, for lookups and logs.</summary>
    public string Name { get; set; } = "";
}

/// <summary>
/// On a field: instantiate leaves it at the copy's own initial value. On a class: so is every field
/// of that type (handles of running things, such as a <see cref="Routine"/>: the copy starts its own).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute { }

/// <summary>
/// On a plain data class that every copy owns (a renderer's material): a copy made of a destroyed
/// copy's parts writes the values into the object the reused component still holds, instead of
/// making a new one. Only for kinds that nothing outside the copy takes a hold of.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedInPlaceAttribute : Attribute { }
