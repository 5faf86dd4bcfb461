using Engine;
using Engine.Physics;

namespace Bench;

/// <summary>A trigger listener for the physics benchmark: counts what touches it, as a game's target would.</summary>
public sealed class PhysicsBenchTarget : Behaviour
{
    public int Hits;

    protected override void OnTriggerEnter(Collider other) => Hits++;
    protected override void OnTriggerExit(Collider other) => Hits--;
}
