using Engine;

namespace Bench;

/// <summary>A behaviour whose only callback is an empty update: the bare cost of the frame loop.</summary>
public sealed class EmptyUpdate : Behaviour
{
    protected override void Update() { }
}
