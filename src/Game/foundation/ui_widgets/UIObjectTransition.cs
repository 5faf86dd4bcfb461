/// <summary>
/// Shows and hides a UI object by scale, fade or slide. Every enable first puts the object in its
/// hidden pose, so a panel switched on by the UI state machine never flashes at full size before its
/// turn-on. The resting and slide positions are taken once, from the first layout.
/// <para>
/// UI world positions are canvas units in our engine, so "off screen" is measured with the canvas
/// size (the window's size in canvas units) rather than raw window pixels; on a 1080x1920 window both
/// agree. Fades work on the object's own <see cref="Image"/>.
/// </para>
/// </summary>
public sealed class UIObjectTransition : Behaviour
{
    public bool turnOnAtStart;
    public float turnOnDelayTime = 1f;
    public Ease animEase = Ease.Unset;
    public bool useCustomAnimCurve;
    public Curve? customAnimCurve;
    public TransitionType turnOnTransition = TransitionType.Scale;
    public float turnOnScaleValue = 1f;
    public SlideDirection slideInFrom = SlideDirection.Up;
    public Transform? customSlideInPoint;
    public float turnOnFadeValue = 1f;
    public float turnOnDuration = 0.5f;
    public TransitionType turnOffTransition = TransitionType.Scale;
    public SlideDirection slideOutTo = SlideDirection.Up;
    public Transform? customSlideOutPoint;
    public float turnOffDuration = 0.5f;
    public bool isInitPosSet;
    public bool isSlidePosSet;
    public Vector3 initPos;
    public Vector3 afterSlidePos;
    public Vector3 beforeSlidePos;

    private const string AutoTurnOn = "TurnOnTransition";
    private const string NoImageWarning = "If you want to fade this object, you need to add image component on it!";

    protected override void Awake()
    {
        if (isInitPosSet) return;
        isInitPosSet = true;
        initPos = Transform.Position;
    }

    protected override void OnEnable()
    {
        Tweens.Kill(Transform);
        if (!isSlidePosSet)
        {
            isSlidePosSet = true;
            beforeSlidePos = SlidePosition(slideInFrom, customSlideInPoint, "customSlideInPoint");
            afterSlidePos = SlidePosition(slideOutTo, customSlideOutPoint, "customSlideOutPoint");
        }
        switch (turnOnTransition)
        {
            case TransitionType.Scale:
                Transform.LocalScale = Vector3.Zero;
                break;
            case TransitionType.Fade:
                Transform.LocalScale = Vector3.One;
                if (GetComponent<Image>() is { } image)
                {
                    Tweens.Kill(image);
                    image.Color = image.Color with { A = 0f };
                }
                break;
            case TransitionType.Slide:
                Transform.Position = beforeSlidePos;
                break;
        }
        if (turnOnAtStart) Invoke(TurnOnTransition, turnOnDelayTime, AutoTurnOn);
    }

    // A switched-off object stays off: its automatic turn-on would bring it back.
    protected override void OnDisable() => CancelInvoke(AutoTurnOn);

    public void TurnOnTransition()
    {
        SceneObject.SetActive(true);
        KillRunning();
        switch (turnOnTransition)
        {
            case TransitionType.Scale:
                Transform.LocalScale = Vector3.Zero;
                Shaped(Transform.DoScale(turnOnScaleValue, turnOnDuration));
                break;
            case TransitionType.Fade:
                Fade(turnOnFadeValue, turnOnDuration);
                break;
            case TransitionType.Slide:
                Shaped(Transform.DoMove(initPos, turnOnDuration));
                break;
        }
    }

    public void TurnOnTransitionWithDelay() => Invoke(TurnOnTransition, turnOnDelayTime);

    public void TurnOffTransition()
    {
        KillRunning();
        // Scale and slide-out share the turn-on duration; only the fade has a length of its own.
        switch (turnOffTransition)
        {
            case TransitionType.Scale:
                Shaped(Transform.DoScale(Vector3.Zero, turnOnDuration));
                break;
            case TransitionType.Fade:
                Fade(0f, turnOffDuration);
                break;
            case TransitionType.Slide:
                Shaped(Transform.DoMove(afterSlidePos, turnOnDuration)).OnComplete(() =>
                {
                    SceneObject.SetActive(false);
                    Transform.Position = beforeSlidePos;
                });
                break;
        }
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    // The newest request wins: a slide-out left running would hide the object a turn-on just showed,
    // and an old fade would go on writing the alpha.
    private void KillRunning()
    {
        Tweens.Kill(Transform);
        if (GetComponent<Image>() is { } image) Tweens.Kill(image);
    }

    private Tween Shaped(Tween t) =>
        useCustomAnimCurve && customAnimCurve != null ? t.SetEase(customAnimCurve) : t.SetEase(animEase);

    private void Fade(float alpha, float duration)
    {
        if (GetComponent<Image>() is not { } image)
        {
            Log.Warning(NoImageWarning);
            return;
        }
        image.DoFade(alpha, duration);
    }

    /// <summary>Where the object sits fully outside the screen on one side (or at a custom point).</summary>
    private Vector3 SlidePosition(SlideDirection direction, Transform? customPoint, string pointName)
    {
        if (direction == SlideDirection.Custom)
        {
            if (customPoint != null) return customPoint.Position;
            Log.Warning($"Assign a '{pointName}' to use custom slide mode !");
            return initPos;
        }
        var rect = Transform is RectTransform r ? r.RectSize : Vector2.Zero;
        var screen = ScreenInCanvasUnits();
        return direction switch
        {
            SlideDirection.Up => initPos + new Vector3(0, rect.Y + screen.Y, 0),
            SlideDirection.Down => initPos - new Vector3(0, rect.Y + screen.Y, 0),
            SlideDirection.Right => initPos + new Vector3(rect.X + screen.X, 0, 0),
            SlideDirection.Left => initPos - new Vector3(rect.X + screen.X, 0, 0),
            _ => initPos,
        };
    }

    private Vector2 ScreenInCanvasUnits() =>
        (Transform as RectTransform)?.Canvas is { } canvas
            ? canvas.Size
            : World.Current.Input.ScreenSize;
}
