namespace Engine.Tests.Pooling;

/// <summary>Lines shared by every copy of a template (an asset is shared by instantiate, never copied).</summary>
public sealed class Journal : Asset
{
    public readonly List<string> Lines = new();
}
