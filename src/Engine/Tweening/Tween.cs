namespace Engine.Tweening;

/// <summary>
/// A running tween or sequence. Options are set by the chain methods of <see cref="TweenChain"/>
/// before the tween starts (it starts on the next tween update after its delay).
///
/// Life of a tween:
/// - It is created playing. On the first tween update after its delay it starts: it captures its
///   "from" values (so a move made during the delay is honoured) and fires start. The delay only
///   precedes the first loop.
/// - It completes when its last loop ends (never, with infinite loops): complete fires, then, unless
///   auto-kill is off, it dies and kill fires.
/// - A tween whose target (or the target's owner component) was destroyed dies silently at its next
///   update: no exception and no callback at all.
/// - Tween objects are recycled once dead. Do not use a <see cref="Tween"/> reference after the tween
///   completed or was killed; keep a <see cref="TweenHandle"/> when it must outlive the tween.
/// - A tween placed in a sequence belongs to it: the sequence drives it, and its own control methods
///   (apart from <see cref="Kill"/>) do nothing.
/// </summary>
public abstract class Tween
{
    internal const float Epsilon = 1e-5f;

    private object? _target;

    /// <summary>The object this tween animates, used by kill-by-target (set by the factory methods).</summary>
    public object? Target { get => _target; internal set => Retarget(value); }
    /// <summary>An optional id for kill-by-id.</summary>
    public object? Id { get; internal set; }
    public float Duration { get; internal set; }
    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.Unset;
    public Curve? EaseCurve { get; internal set; }
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; } = LoopType.Restart;
    public bool IsRelative { get; internal set; }
    public bool IgnoreTimeScale { get; internal set; }
    /// <summary>When true (the default) the tween dies as soon as it completes.</summary>
    public bool AutoKill { get; internal set; } = true;

    internal Action? onStart, onUpdate, onComplete, onKill;
    /// <summary>The call of a delayed call, run before complete.</summary>
    internal Action? onCall;

    internal TweenRunner? runner;
    internal int generation;
    internal bool alive, playing, started, completed, delayDone, pooled;
    internal float delayElapsed, elapsed;
    internal int completedLoops;
    /// <summary>The sequence that owns this tween, if any.</summary>
    internal Tween? parent;
    /// <summary>Position inside the parent sequence last rendered (NaN before the first).</summary>
    internal float seqLocal = float.NaN;

    /// <summary>The component whose death ends this tween (the target, or the owner given by a factory).</summary>
    internal Component? owner, liveComponent;
    internal SceneObject? liveObject;
    // This tween's places in the runner's target and owner indexes.
    internal TweenLink targetLink, ownerLink;

    /// <summary>True until the tween is killed or completes (a completed tween with auto-kill off stays active).</summary>
    public bool IsActive => alive;
    public bool IsPlaying => alive && playing && !completed;
    /// <summary>True once the last loop ended.</summary>
    public bool IsComplete => completed;
    /// <summary>Elapsed time in the current loop, without the delay.</summary>
    public float Elapsed => elapsed;
    public int CompletedLoops => completedLoops;

    internal bool TargetAlive => liveComponent != null ? liveComponent.IsAlive : liveObject == null || liveObject.IsAlive;

    /// <summary>Length of all loops; one loop stands for infinite ones (inside a sequence).</summary>
    internal float FullDuration => Duration * (Loops > 0 ? Loops : 1);

    // ---- kind-specific parts ----------------------------------------------------------------

    /// <summary>Captures the from values.</summary>
    internal abstract void OnStartup();
    /// <summary>Shows the state at <paramref name="time"/> of loop <paramref name="loop"/>; quiet renders fire no callbacks.</summary>
    internal abstract void Render(int loop, float time, bool quiet);
    /// <summary>Clears the kind's own fields before the object goes back to the pool.</summary>
    internal abstract void ResetKind();

    // ---- control ------------------------------------------------------------------------------

    /// <summary>Kills the tween; with <paramref name="complete"/> it first jumps to its end and fires complete.</summary>
    public void Kill(bool complete = false)
    {
        if (!alive) return;
        if (!TargetAlive) { KillCore(fireKill: false); return; }
        if (complete && !completed && parent == null)
        {
            CompleteCore(allowAutoKill: false);
            if (!alive) return;
        }
        KillCore(fireKill: true);
    }

    /// <summary>Jumps to the end and completes (an infinitely looping tween ends its current loop).</summary>
    public void Complete()
    {
        if (alive && !completed && parent == null) CompleteCore(allowAutoKill: true);
    }

    /// <summary>Back to the start values and plays again.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!alive || parent != null) return;
        Rewind(includeDelay);
        playing = true;
    }

    /// <summary>Back to the start values (and before the delay, with <paramref name="includeDelay"/>), paused.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (!alive || parent != null) return;
        playing = false;
        completed = false;
        elapsed = 0f;
        completedLoops = 0;
        if (started) Render(0, 0f, quiet: true);
        delayElapsed = 0f;
        delayDone = !includeDelay || Delay <= 0f;
    }

    public void Pause() { if (parent == null) playing = false; }

    /// <summary>Resumes a paused tween; a completed one stays complete.</summary>
    public void Play() { if (alive && parent == null && !completed) playing = true; }

    // ---- timeline -----------------------------------------------------------------------------

    /// <summary>One frame of a top-level tween.</summary>
    internal void Tick(float dt)
    {
        if (!delayDone)
        {
            delayElapsed += dt;
            if (delayElapsed + Epsilon < Delay) return;
            dt = MathF.Max(0f, delayElapsed - Delay);
            delayDone = true;
        }
        if (!started) { Startup(); if (!alive || !playing) return; }
        Advance(dt);
    }

    internal void Startup()
    {
        started = true;
        delayDone = true;
        OnStartup();
        if (onStart != null) Call(onStart);
    }

    private void Advance(float dt)
    {
        var (loop, t, done) = Split(completedLoops, elapsed + dt, Loops);
        elapsed = t;
        completedLoops = done ? Loops : loop;
        Render(loop, t, quiet: false);
        if (!alive) return;
        if (onUpdate != null) { Call(onUpdate); if (!alive) return; }
        if (done) Finish(allowAutoKill: true);
    }

    /// <summary>
    /// Where <paramref name="time"/> seconds counted from the start of loop <paramref name="loop"/>
    /// fall: the loop, the time inside it, and whether the last of <paramref name="loops"/> loops
    /// (endless when not positive) has ended. A time within the slack of a loop's end counts as the
    /// next loop's start, so float sums of frame lengths never leave a loop a hair short.
    /// </summary>
    private (int Loop, float Time, bool Done) Split(int loop, float time, int loops)
    {
        if (Duration <= 0f) return loops > 0 ? (loops - 1, 0f, true) : (loop + 1, 0f, false);
        if (time + Epsilon < Duration) return (loop, time, false);
        int n = (int)((time + Epsilon) / Duration);
        if (loops > 0 && loop + n >= loops) return (loops - 1, Duration, true);
        return (loop + n, MathF.Max(0f, time - n * Duration), false);
    }

    private void CompleteCore(bool allowAutoKill)
    {
        if (!TargetAlive) { KillCore(fireKill: false); return; }
        if (!started) { Startup(); if (!alive) return; }
        delayDone = true;
        int loop = Loops > 0 ? Loops - 1 : completedLoops;
        elapsed = Duration;
        completedLoops = Loops > 0 ? Loops : completedLoops + 1;
        Render(loop, Duration, quiet: false);
        if (alive) Finish(allowAutoKill);
    }

    private void Finish(bool allowAutoKill)
    {
        completed = true;
        playing = false;
        if (onCall != null) { Call(onCall); if (!alive) return; }
        if (onComplete != null) { Call(onComplete); if (!alive) return; }
        if (allowAutoKill && AutoKill) KillCore(fireKill: true);
    }

    /// <summary>Moves a tween owned by a sequence to <paramref name="local"/> seconds of its own run.</summary>
    internal void SetChildPosition(float local, bool quiet)
    {
        if (!started) { Startup(); if (!alive) return; }
        int loops = Loops > 0 ? Loops : 1;
        var (loop, t, done) = Split(0, local, loops);
        seqLocal = local;
        elapsed = t;
        completedLoops = done ? loops : loop;
        Render(loop, t, quiet);
        if (!alive) return;
        if (!quiet && onUpdate != null) { Call(onUpdate); if (!alive) return; }
        if (!done) { completed = false; return; }
        if (completed) return;
        completed = true;
        if (quiet) return;
        if (onCall != null) { Call(onCall); if (!alive) return; }
        if (onComplete != null) Call(onComplete);
    }

    /// <summary>Marks the tween dead (it goes back to the pool at the runner's next sweep).</summary>
    internal void KillCore(bool fireKill)
    {
        if (!alive) return;
        alive = false;
        playing = false;
        runner?.OnDied(this);
        OnKilled();
        if (fireKill && onKill != null) Call(onKill);
    }

    /// <summary>A sequence ends its children with itself.</summary>
    internal virtual void OnKilled() { }

    internal float EaseAt(float u, Ease fallback) =>
        EaseCurve != null ? EaseCurve.Evaluate(u) : EaseMath.Evaluate(Ease == Ease.Unset ? fallback : Ease, u);

    internal static void Call(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception(e); }
    }

    // ---- pooling and targets ----------------------------------------------------------------

    internal void Activate(TweenRunner owner, float duration)
    {
        runner = owner;
        pooled = false;
        alive = true;
        playing = true;
        Duration = MathF.Max(0f, duration);
    }

    internal void ResetForPool()
    {
        generation++;
        pooled = true;
        alive = playing = started = completed = delayDone = false;
        delayElapsed = elapsed = 0f;
        completedLoops = 0;
        parent = null;
        seqLocal = float.NaN;
        _target = null;
        owner = liveComponent = null;
        liveObject = null;
        Id = null;
        Duration = Delay = 0f;
        Ease = Ease.Unset;
        EaseCurve = null;
        Loops = 1;
        LoopType = LoopType.Restart;
        IsRelative = IgnoreTimeScale = false;
        AutoKill = true;
        onStart = onUpdate = onComplete = onKill = onCall = null;
        ResetKind();
    }

    private void Retarget(object? value)
    {
        if (alive && parent == null) runner?.Unindex(this);
        _target = value;
        liveObject = value as SceneObject;
        liveComponent = value as Component ?? owner;
        if (alive && parent == null) runner?.Index(this);
    }
}
