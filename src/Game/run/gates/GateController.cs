namespace Tovask.Gate;

/// <summary>A group of gates that a scene event can raise by type, as a crate does.</summary>
public class GateController : Behaviour
{
    public UpgradeGate[] gates = Array.Empty<UpgradeGate>();

    public void AddUpgradeBoxValues(UpgradeType type)
    {
        foreach (var gate in gates)
            if (gate != null && gate.gateUpgradeType == type) gate.GateLevelUp(type);
    }
}
