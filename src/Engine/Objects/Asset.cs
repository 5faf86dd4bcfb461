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

/// <summary>Marks a field that instantiate leaves at the copy's own initial value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute { }
