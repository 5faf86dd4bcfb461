using Tovask.Bullet;
using Tovask.Player;

/// <summary>
/// A goal that bullets crack open. Every hit turns the handle; at 0 health the door swings open,
/// money bursts out (only an effect: the safe pays nothing) and the safe shrinks away. Running into
/// a closed safe ends the run as a win, unless god mode lets the gun pass.
/// </summary>
public class Safe : Behaviour
{
    public float health;
    public Vector3 initScale;
    public Transform? handle;
    public Transform? door;
    public bool isDead;
    public WorldText? healthText;
    public ParticleEmitter? moneyParticle;
    public Collider? collider;
    public string levelEndingScore = "";
    public float animDuration = 0.3f;

    // Made once per copy: a closure per hit would allocate on every hit.
    private readonly Action _restoreScale;

    public Safe() { _restoreScale = () => Transform.LocalScale = initScale; }

    protected override void Start()
    {
        collider = GetComponent<Collider>();
        initScale = Transform.LocalScale;
        if (healthText != null) healthText.Text = Fmt.Num(health);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<BulletBase>() != null)
        {
            TakeDamage(PlayerActor.I.damage);
            return;
        }
        if (other.GetComponent<PlayerActor>() != null && !PlayerActor.godMode)
            PlayerActor.I.PlayerFailInLevelEnding(levelEndingScore);
    }

    public void TakeDamage(float damage)
    {
        if (isDead) return;
        health -= damage;
        healthText?.SetNumber(health);

        Transform.DoKill(true);
        Transform.DoPunchScale(initScale * 0.15f, animDuration, 1, 0f).OnComplete(_restoreScale);

        if (handle != null)
        {
            handle.DoKill(true);
            handle.DoLocalRotate(new Vector3(0f, 0f, 180f), animDuration, RotateMode.LocalAxisAdd);
        }

        if (health <= 0f)
        {
            OpenDoor();
            isDead = true;
        }
    }

    private void OpenDoor()
    {
        healthText?.SceneObject.SetActive(false);
        if (door == null)
        {
            OnDoorOpened();
            return;
        }
        door.DoKill(true);
        door.DoLocalRotate(new Vector3(0f, 150f, 0f), animDuration).OnComplete(OnDoorOpened);
    }

    private void OnDoorOpened()
    {
        if (collider != null) collider.Enabled = false;
        if (moneyParticle != null)
        {
            // The burst outlives the shrinking safe, so it moves to the level's root.
            if (LevelSystem.currentLevel != null) moneyParticle.Transform.SetParent(LevelSystem.currentLevel.Transform, true);
            moneyParticle.Play();
        }
        var shrink = Tweens.Sequence().SetTarget(Transform);
        shrink.AppendInterval(0.3f);
        shrink.Append(Transform.DoScale(initScale * 1.15f, 0.2f));
        shrink.Append(Transform.DoScale(Vector3.Zero, 0.2f));
    }
}
