/// <summary>Makes a shop object hover up and down around the height it started at, forever.</summary>
public sealed class ShopObjectAnimation : Behaviour
{
    public float startY;

    private const float Rise = 0.4f;
    private const float HalfPeriod = 1.5f;

    protected override void Start()
    {
        startY = Transform.Position.Y;
        UpDownAnim();
    }

    public void UpDownAnim()
    {
        Tweens.Sequence()
            .Append(Transform.DoMoveY(startY + Rise, HalfPeriod))
            .Append(Transform.DoMoveY(startY, HalfPeriod))
            .SetLoops(-1, LoopType.Restart)
            .SetTarget(Transform);
    }
}
