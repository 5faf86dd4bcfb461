namespace Engine.Tests.Core;

/// <summary>An asset: instantiate shares it between the template and every copy.</summary>
internal sealed class SharedData : Asset
{
    public List<int> Values = new();
}
