using Engine;

// TEMPORARY stand-in for the pets' target interface; removed when the enemies land.
public interface IPetTarget
{
    void AddToPetTargetList(List<Transform> enemiesInPetRange);
    void RemoveFromPetTargetList(List<Transform> enemiesInPetRange);
}
