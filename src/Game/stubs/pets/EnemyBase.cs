using Engine;

// TEMPORARY stand-in for the enemy base; removed when the real one lands.
public class EnemyBase : Behaviour, IPetTarget
{
    public float damageTextYOffset;

    public virtual void AddToPetTargetList(List<Transform> enemiesInPetRange)
    {
        if (!enemiesInPetRange.Contains(Transform)) enemiesInPetRange.Add(Transform);
    }

    public virtual void RemoveFromPetTargetList(List<Transform> enemiesInPetRange) => enemiesInPetRange.Remove(Transform);
}
