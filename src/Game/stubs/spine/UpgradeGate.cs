using Engine;

namespace Tovask.Gate;

// TEMPORARY stand-in for an upgrade gate; removed when the real one lands.
public partial class UpgradeGate : Behaviour
{
    public void DisableGates() => SceneObject.SetActive(false);
}
