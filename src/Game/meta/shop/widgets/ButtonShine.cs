/// <summary>
/// Draws the eye to a button: a pulse of its scale and a shine stripe that sweeps across it after a
/// short random pause, both endless. Enabling again replaces both, so a button shown many times still
/// runs one pulse and one shine.
/// </summary>
public sealed class ButtonShine : Behaviour
{
    public enum AnimationStyle
    {
        LinearPopup = 0,
        BouncePopup = 1,
    }

    public AnimationStyle style;
    public float PopupRate = 1f;
    public RectTransform? shineImage;
    public float shineOffset = 150f;
    public float shineSpeed = 1.5f;
    public float minDelay = 0.4f;
    public float maxDelay = 1f;

    protected override void OnEnable() => Play();

    protected override void Start() => Play();

    private void Play()
    {
        Tweens.Kill(Transform);
        if (shineImage != null) Tweens.Kill(shineImage);
        Pulse();
        Shine();
    }

    private void Pulse()
    {
        // A style the scene does not know pulses not at all.
        if (style is not (AnimationStyle.LinearPopup or AnimationStyle.BouncePopup)) return;
        var s = Tweens.Sequence();
        switch (style)
        {
            case AnimationStyle.LinearPopup:
                s.Append(Transform.DoScale(1.2f, PopupRate))
                 .Append(Transform.DoScale(1f, PopupRate));
                break;
            case AnimationStyle.BouncePopup:
                s.Append(Transform.DoScale(1.1f, PopupRate))
                 .Append(Transform.DoScale(1f, PopupRate))
                 .Append(Transform.DoScale(1.1f, PopupRate))
                 .Append(Transform.DoScale(1f, PopupRate))
                 .AppendInterval(1f);
                break;
        }
        s.SetLoops(-1, LoopType.Restart).SetTarget(Transform);
    }

    private void Shine()
    {
        if (shineImage == null) return;
        // One callback made once: a new closure at every sweep would allocate all through play,
        // as the shines of hidden buttons sweep on.
        _restartShine ??= RestartShine;
        shineImage.DoLocalMoveX(shineOffset, shineSpeed)
            .SetDelay(Rand.Range(minDelay, maxDelay))
            .SetEase(Ease.Linear)
            .OnComplete(_restartShine);
    }

    [NotCopied] private Action? _restartShine;

    private void RestartShine()
    {
        if (shineImage == null) return;
        var p = shineImage.LocalPosition;
        shineImage.LocalPosition = p with { X = -shineOffset };
        Shine();
    }
}
