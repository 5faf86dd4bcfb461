// TEMPORARY stand-in for a track enemy; removed when the enemies land.
public class Enemy : EnemyBase
{
    public void SetEnemyHealth(int value) => Health?.Hit(value, EnemyDieType.Normal, Transform);
}
