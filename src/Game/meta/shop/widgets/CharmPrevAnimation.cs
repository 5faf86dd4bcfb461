/// <summary>
/// Swings a charm preview between two end points, overshooting at each. A swing cut short by hiding
/// resumes toward the other end point, since the next target is chosen when a swing begins.
/// </summary>
public sealed class CharmPrevAnimation : Behaviour
{
    public Transform? oscillationTr;
    public Transform? firstOscillationTr;
    public Transform? lastOscillationTr;
    public float oscillationDuration = 1f;
    public bool isFirstOscillation;

    protected override void OnEnable()
    {
        if (oscillationTr == null) return;
        Tweens.Kill(oscillationTr);
        Swing();
    }

    protected override void OnDisable()
    {
        if (oscillationTr != null) Tweens.Kill(oscillationTr);
    }

    /// <summary>Scene building: the swinging object and its two end points are the first three children.</summary>
    public void SetOscillationTransforms()
    {
        oscillationTr = Transform.GetChild(0);
        firstOscillationTr = Transform.GetChild(1);
        lastOscillationTr = Transform.GetChild(2);
    }

    private void Swing()
    {
        if (oscillationTr == null || firstOscillationTr == null || lastOscillationTr == null) return;
        bool towardLast = isFirstOscillation;
        isFirstOscillation = !isFirstOscillation;
        var to = towardLast ? lastOscillationTr : firstOscillationTr;
        oscillationTr.DoLocalMove(to.LocalPosition, oscillationDuration * 0.5f)
            .SetEase(Ease.InOutBack)
            .OnComplete(Swing);
    }
}
