using Managers;
using Vantrel.Collectable;

/// <summary>
/// The scene's binding of a framework collectable: the gun running into it plays its sparkle and
/// collects it once, and the collection pays the collectable's amount and puts its body away.
/// </summary>
public sealed class CollectOnTouch : Behaviour
{
    public Collectable? collectable;

    private bool collected;

    protected override void Awake()
    {
        if (collectable != null) collectable.OnCollected = Pay;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (collected || collectable == null || !other.CompareTag(Keys.TAG_PLAYER)) return;
        collected = true;
        collectable.PlayParticle();
        collectable.Collect();
    }

    private static void Pay(Collectable c)
    {
        if (c.amount > 0) UIManager.I.IncreaseScore(c.amount);
        c.SceneObject.SetActive(false);
    }
}
