namespace Vantrel.Collectable;

/// <summary>
/// A framework collectable that bobs and spins from its start and reports its collection through
/// <see cref="OnCollected"/>; scene bindings call <see cref="Collect"/> and <see cref="PlayParticle"/>.
/// </summary>
public class Collectable : Behaviour
{
    public CollectableType type;
    public int amount;
    public float rotateDuration;
    public float moveYAmount;
    public float moveYDuration;
    public SceneObject? particle;
    public Action<Collectable>? OnCollected;

    protected override void Start() => CollectableAnim();

    public void CollectableAnim()
    {
        Transform.DoMoveY(moveYAmount, moveYDuration).SetRelative().SetLoops(-1, LoopType.Yoyo);
        Transform.DoRotate(new Vector3(0f, 360f, 0f), rotateDuration, RotateMode.FastBeyond360)
            .SetRelative()
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
    }

    public void PlayParticle() => particle?.SetActive(true);

    public void Collect() => OnCollected?.Invoke(this);
}
