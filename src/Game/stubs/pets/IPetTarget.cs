using Engine;

// TEMPORARY stand-in for what a pet may attack; removed when the real one lands.
public interface IPetTarget
{
    void AddToPetTargetList(List<Transform> enemiesInPetRange);
    void RemoveFromPetTargetList(List<Transform> enemiesInPetRange);
}
