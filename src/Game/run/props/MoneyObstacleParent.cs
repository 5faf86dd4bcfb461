/// <summary>Holds the money sacks of one platform group; the list is scene data only.</summary>
public class MoneyObstacleParent : Behaviour
{
    public List<MoneyBank> platforms = new();
}
