namespace Engine.Tests.Core;

/// <summary>A struct of ours holding a reference, so instantiate must remap inside it too.</summary>
internal struct Slot
{
    public Holder? Who;
    public int Rank;
}
