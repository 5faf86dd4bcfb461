using Engine;
using Engine.Rendering;

// Temporary stand-in until enemy health lands on main: hit points, the label, immunity and the death event.
public class Health : Behaviour
{
    public float health = 1f;
    public float maxHealth = 1f;
    public WorldText? healthTxt;
    public bool inmune;
    public event Action<EnemyDieType>? onDeath;

    public bool isDead => health < 1f;

    public void Hit(float damage, EnemyDieType dieType, Transform? bulletTransform)
    {
        if (health < 1f) return;
        health -= damage;
        if (healthTxt != null) healthTxt.Text = Fmt.Num(health);
        if (health < 1f) onDeath?.Invoke(dieType);
    }
}
