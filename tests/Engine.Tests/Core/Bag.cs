namespace Engine.Tests.Core;

/// <summary>A plain data class of ours: instantiate gives every copy its own.</summary>
internal sealed class Bag
{
    public int Count;
    public List<int> Items = new();
    public Holder? Owner;
}
