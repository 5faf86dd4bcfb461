using Engine;

// TEMPORARY stand-in for an enemy's hit points; removed when the real one lands.
public class Health : Behaviour
{
    public float health;
    public Transform? currentBulletTransform;

    public void Hit(float damage, EnemyDieType dieType, Transform? bulletTransform)
    {
        if (health < 1f) return;
        currentBulletTransform = bulletTransform;
        health -= damage;
    }
}
