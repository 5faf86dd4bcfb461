/// <summary>Anything a pet may attack; it puts itself on and takes itself off the pet's target list.</summary>
public interface IPetTarget
{
    void AddToPetTargetList(List<Transform> enemiesInPetRange);
    void RemoveFromPetTargetList(List<Transform> enemiesInPetRange);
}
