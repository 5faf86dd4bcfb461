using Engine;
using Engine.Physics;

// TEMPORARY stand-in for the enemy base; removed when the enemies land.
public class EnemyBase : Behaviour
{
    public Health? Health;
    public Rigidbody? rb;
    public bool isDead;

    protected override void Awake()
    {
        Health = GetComponent<Health>();
        rb = GetComponent<Rigidbody>();
    }

    public void Kill(EnemyDieType dieType) => isDead = true;
}
