namespace Upgrade;

/// <summary>The zone ahead of a crate: the player entering it drops the crate.</summary>
public class UpgradeBoxTriggerObject : Behaviour
{
    public UpgradeBox? upgradeBox;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player")) upgradeBox?.MoveUpgradeBox();
    }
}
