using Engine;

// TEMPORARY stand-in for the rare-item pickup; removed when the real one lands.
public class CollectableRareItem : Behaviour
{
    public RareCollectable rareCollectableType;
    public PetRareKey rarePetKey;
    public WeaponRareKey rareWeaponKey;
    public CharmRareKey rareCharmKey;

    public void OnItemCollected() => SceneObject.Destroy();
}
