using Managers;
using Tovask.Bullet;

/// <summary>
/// The scene's binding of a track prop to the shots that break it: after <see cref="hits"/> projectile
/// contacts its trigger goes off, and it bursts the crate, shatters the stack, shows its pop-up and
/// pays its money. The props' own components leave what sets them off to the scene.
/// </summary>
public sealed class BreaksWhenShot : Behaviour
{
    public int hits = 1;
    public int money;
    public ExplodableObj? explodable;
    public StackPartController? stack;
    /// <summary>Shown when the prop breaks (a pop-up plays when it starts).</summary>
    public SceneObject? reveal;
    public Collider? trigger;

    private int taken;

    protected override void Awake() => trigger ??= GetComponent<Collider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<BulletBase>() == null || trigger is not { Enabled: true }) return;
        if (++taken < hits) return;
        trigger.Enabled = false;
        explodable?.Explode();
        stack?.ShatterAllParts();
        reveal?.SetActive(true);
        if (money > 0) UIManager.I.IncreaseScore(money);
    }
}
