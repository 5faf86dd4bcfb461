/*
 * Switches an enemy between live and dead: Kill stops it and turns off its collider and label, and
 * RestEnemy reverses that so the same object can serve again.
 */
using Engine;
using Engine.Physics;
using Engine.Rendering;

// Temporary stand-in until the enemies land on main: the cached parts, death and the pooled reset.
public class EnemyBase : Behaviour
{
    public ShapeRenderer? renderer;
    public Animator? animator;
    public Collider? collider;
    public Health? Health;
    public Rigidbody? rb;
    public bool isDead;
    public bool canMove;
    public Color enemyColor = Color.White;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        collider = GetComponent<Collider>();
        Health = GetComponent<Health>();
        rb = GetComponent<Rigidbody>();
    }

    public void Kill(EnemyDieType dieType)
    {
        // A repeated kill ends here, so the shutdown runs once per life, until RestEnemy clears
        // the flag.
        if (isDead) return;
        canMove = false;
        isDead = true;
        if (collider != null) collider.Enabled = false;
        Health?.healthTxt?.SceneObject.SetActive(false);
    }

    protected void RestEnemy()
    {
        isDead = false;
        if (collider != null) collider.Enabled = true;
        if (renderer != null) renderer.Material.Color = enemyColor;
        canMove = true;
        if (Health == null) return;
        Health.healthTxt?.SceneObject.SetActive(true);
        // 1 is the lowest health that still counts as alive, since Health.isDead tests for less
        // than 1.
        Health.health = 1f;
        Transform.LocalScale = new System.Numerics.Vector3(3.5f);
        Health.inmune = true;
    }
}
