/// <summary>How an enemy dies; travels with every hit and with the death event.</summary>
public enum EnemyDieType
{
    Normal = 0,
    Explosion = 1,
    Bomber = 2,
}
