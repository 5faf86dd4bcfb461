using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// A tween described by fields, to place in templates. The tween is made when the behaviour is first
/// enabled (or at its start, with <see cref="CreateOnStart"/>) and plays at once with
/// <see cref="AutoPlay"/>; its from values are taken when it starts, after its delay. Every later
/// enable restarts it from those start values (so a pooled object plays it again on each spawn) as
/// long as the tween is alive: turn <see cref="AutoKill"/> off for that, since an auto-killed tween is
/// gone and the next enable makes a new one from the values of that moment. Disabling pauses the
/// tween; destroying the behaviour kills it.
/// The end value read depends on the kind: <see cref="EndVector"/> for moves, scales, rotations
/// (Euler degrees), punches, anchor position and size (x, y); <see cref="EndFloat"/> for fade and fill;
/// <see cref="EndColor"/> for colour.
/// </summary>
public sealed class TweenAnimation : Behaviour
{
    public TweenAnimationKind Kind = TweenAnimationKind.Move;
    public Vector3 EndVector;
    public float EndFloat;
    public Color EndColor = Color.White;
    public float Duration = 1f;
    public float Delay;
    public Ease Ease = Ease.OutQuad;
    /// <summary>When set, replaces <see cref="Ease"/>.</summary>
    public Curve? EaseCurve;
    /// <summary>Loop count; -1 loops forever.</summary>
    public int Loops = 1;
    public LoopType LoopType = LoopType.Restart;
    public RotateMode RotateMode = RotateMode.Fast;
    public int Vibrato = 10;
    public float Elasticity = 1f;
    public bool Relative;
    public bool AutoPlay = true;
    /// <summary>With false the tween stays (paused at its end) after completing, ready to rewind or restart.</summary>
    public bool AutoKill = true;
    public bool IgnoreTimeScale;
    /// <summary>Makes the tween at start instead of at the first enable.</summary>
    public bool CreateOnStart;
    /// <summary>Id for <see cref="Tweens.KillById"/>; empty for none.</summary>
    public string TweenId = "";

    [NotCopied] private TweenHandle _tween;
    [NotCopied] private bool _startDone;

    /// <summary>The current tween, or null when there is none (not made yet, killed, or completed and auto-killed).</summary>
    public Tween? Tween => _tween.Tween;

    protected override void OnEnable()
    {
        if (CreateOnStart && !_startDone) return;
        if (_tween.Tween is { } t) { if (AutoPlay) t.Restart(); }
        else CreateTween(AutoPlay);
    }

    protected override void Start()
    {
        _startDone = true;
        if (CreateOnStart && _tween.Tween == null) CreateTween(AutoPlay);
    }

    protected override void OnDisable() => _tween.Tween?.Pause();

    protected override void OnDestroy() => KillTween();

    /// <summary>Plays the tween, making it first when there is none.</summary>
    public void Play()
    {
        if (_tween.Tween is { } t) t.Play();
        else CreateTween(play: true);
    }

    public void Pause() => _tween.Tween?.Pause();

    /// <summary>Back to the start values and before the delay, paused.</summary>
    public void Rewind() => _tween.Tween?.Rewind(includeDelay: true);

    /// <summary>Plays again from the start values (delay included), making the tween when there is none.</summary>
    public void Restart()
    {
        if (_tween.Tween is { } t) t.Restart(includeDelay: true);
        else CreateTween(play: true);
    }

    public void KillTween()
    {
        _tween.Kill();
        _tween = default;
    }

    /// <summary>Kills the tween and makes a new one from the fields (its from values are taken anew); it plays with <see cref="AutoPlay"/>.</summary>
    public void RecreateTween()
    {
        KillTween();
        CreateTween(AutoPlay);
    }

    private void CreateTween(bool play)
    {
        var t = Build();
        if (t == null)
        {
            Log.Warning($"{Name}: tween animation {Kind} has nothing to animate.");
            return;
        }
        t.SetDelay(Delay).SetEase(Ease).SetLoops(Loops, LoopType).SetRelative(Relative)
            .SetAutoKill(AutoKill).SetUpdate(IgnoreTimeScale);
        if (EaseCurve != null) t.SetEase(EaseCurve);
        if (!string.IsNullOrEmpty(TweenId)) t.SetId(TweenId);
        if (!play) t.Pause();
        _tween = t;
    }

    private Tween? Build()
    {
        var tr = Transform;
        switch (Kind)
        {
            case TweenAnimationKind.Move: return tr.DoMove(EndVector, Duration);
            case TweenAnimationKind.LocalMove: return tr.DoLocalMove(EndVector, Duration);
            case TweenAnimationKind.Scale: return tr.DoScale(EndVector, Duration);
            case TweenAnimationKind.Rotate: return tr.DoRotate(EndVector, Duration, RotateMode);
            case TweenAnimationKind.LocalRotate: return tr.DoLocalRotate(EndVector, Duration, RotateMode);
            case TweenAnimationKind.PunchPosition: return tr.DoPunchPosition(EndVector, Duration, Vibrato, Elasticity);
            case TweenAnimationKind.PunchScale: return tr.DoPunchScale(EndVector, Duration, Vibrato, Elasticity);
            case TweenAnimationKind.PunchRotation: return tr.DoPunchRotation(EndVector, Duration, Vibrato, Elasticity);
            case TweenAnimationKind.Fade:
                if (GetComponent<Graphic>() is { } g) return g.DoFade(EndFloat, Duration);
                if (GetComponent<ShapeRenderer>() is { } r) return r.Material.DoFade(EndFloat, Duration, r);
                return null;
            case TweenAnimationKind.Color:
                if (GetComponent<Graphic>() is { } g2) return g2.DoColor(EndColor, Duration);
                if (GetComponent<ShapeRenderer>() is { } r2) return r2.Material.DoColor(EndColor, Duration, r2);
                return null;
            case TweenAnimationKind.FillAmount: return GetComponent<Image>()?.DoFillAmount(EndFloat, Duration);
            case TweenAnimationKind.AnchorPos: return (tr as RectTransform)?.DoAnchorPos(new Vector2(EndVector.X, EndVector.Y), Duration);
            case TweenAnimationKind.SizeDelta: return (tr as RectTransform)?.DoSizeDelta(new Vector2(EndVector.X, EndVector.Y), Duration);
            default: return null;
        }
    }
}
