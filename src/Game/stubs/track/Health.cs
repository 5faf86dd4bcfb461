using Engine;

// TEMPORARY stand-in for an enemy's hit points; removed when the enemies land.
public class Health : Behaviour
{
    public float health;

    public void Hit(float damage, EnemyDieType dieType, Transform? bulletTransform) => health -= damage;
}
