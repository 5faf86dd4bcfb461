// TEMPORARY stand-in for the death kinds; removed when the real one lands.
public enum EnemyDieType
{
    Normal = 0,
    Explosion = 1,
    Bomber = 2,
}
