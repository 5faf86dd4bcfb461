using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Runs every tween of a world: scaled ones with game time, the others with real time (phase 7 of
/// the frame, after update and before routines; time scale 0 stops the scaled ones and delayed calls).
///
/// Top-level tweens live in one list, updated in creation order; tweens created during the update
/// run from the next frame on. Deaths are only marked while iterating: dead tweens leave the list
/// and return to their pool in one sweep at the end of the update, so callbacks may kill or create
/// tweens (on their own target too) at any time. Two intrusive indexes, by target and by owning
/// scene object, make kill-by-target and kill-by-object cost only the tweens concerned.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _active = new(256);
    private readonly Stack<Tweener> _tweenerPool = new();
    private readonly Stack<SequenceTween> _sequencePool = new();
    private readonly TweenIndex _byTarget = new(byOwner: false);
    private readonly TweenIndex _byOwner = new(byOwner: true);
    // Shared by nested kill calls: each uses the range it appended and trims it back.
    private readonly List<Tween> _scratch = new();
    private bool _sweep;

    internal void Update(float scaledDelta, float realDelta)
    {
        int n = _active.Count;
        for (int i = 0; i < n; i++)
        {
            var t = _active[i];
            if (!t.alive || t.parent != null) continue;
            // Paused or stopped in time, a tween of a destroyed target dies all the same: the
            // target's parts may be made again into a new copy, which must not inherit it.
            if (!t.TargetAlive) { t.KillCore(fireKill: false); continue; }
            if (!t.playing) continue;
            float dt = t.IgnoreTimeScale ? realDelta : scaledDelta;
            if (dt <= 0f) continue;
            try { t.Tick(dt); }
            catch (Exception e)
            {
                // A throwing setter or getter would throw every frame: the tween ends here.
                Log.Exception(e);
                t.KillCore(fireKill: false);
            }
        }
        if (_sweep) Sweep();
    }

    private void Sweep()
    {
        _sweep = false;
        int w = 0;
        for (int r = 0; r < _active.Count; r++)
        {
            var t = _active[r];
            if (t.pooled || t.parent != null) continue;
            if (!t.alive) { Recycle(t); continue; }
            _active[w++] = t;
        }
        _active.RemoveRange(w, _active.Count - w);
    }

    // ---- creation -----------------------------------------------------------------------------

    internal Tweener Rent(TweenKind kind, object? target, Component? owner, float duration)
    {
        var t = _tweenerPool.Count > 0 ? _tweenerPool.Pop() : New(new Tweener());
        t.Activate(this, duration);
        t.kind = kind;
        t.owner = owner;
        t.Target = target;
        _active.Add(t);
        return t;
    }

    private T New<T>(T t) where T : Tween
    {
        CreatedCount++;
        return t;
    }

    /// <summary>Tween objects ever made by this runner (the pools recycle them).</summary>
    internal int CreatedCount { get; private set; }

    internal Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Value(TweenKind.Float, getter, setter, new Vector4(endValue, 0, 0, 0), duration);
    internal Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Value(TweenKind.Vector3, getter, setter, new Vector4(endValue, 0), duration);
    internal Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Value(TweenKind.Vector2, getter, setter, new Vector4(endValue, 0, 0), duration);
    internal Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Value(TweenKind.Color, getter, setter, new Vector4(endValue.R, endValue.G, endValue.B, endValue.A), duration);
    internal Tween To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Value(TweenKind.Int, getter, setter, new Vector4(endValue, 0, 0, 0), duration);

    private Tweener Value(TweenKind kind, Delegate getter, Delegate setter, Vector4 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var t = Rent(kind, null, null, duration);
        t.getter = getter;
        t.setter = setter;
        t.endValue = end;
        return t;
    }

    internal Sequence NewSequence()
    {
        var s = _sequencePool.Count > 0 ? _sequencePool.Pop() : New(new SequenceTween());
        s.Activate(this, 0f);
        _active.Add(s);
        return s;
    }

    internal Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var t = Rent(TweenKind.Call, null, null, 0f);
        t.Delay = MathF.Max(0f, delay);
        t.onCall = callback;
        t.IgnoreTimeScale = ignoreTimeScale;
        return t;
    }

    internal void Adopt(Tween sequence, Tween child)
    {
        Unindex(child);
        child.parent = sequence;
        child.delayDone = true;
        _sweep = true;
    }

    internal void OnDied(Tween t)
    {
        Unindex(t);
        _sweep = true;
    }

    internal void Recycle(Tween t)
    {
        if (t.pooled) return;
        t.ResetForPool();
        if (t is SequenceTween s) _sequencePool.Push(s);
        else _tweenerPool.Push((Tweener)t);
    }

    // ---- control ------------------------------------------------------------------------------

    internal int Kill(object target, bool complete) => Settle(Collect(target), Killing(complete));

    internal int KillById(object id, bool complete) => Settle(CollectTopLevel(id, anyId: false), Killing(complete));

    internal int KillAll(bool complete) => Settle(CollectTopLevel(null, anyId: true), Killing(complete));

    internal int Complete(object target) => Settle(Collect(target), Ending.Complete);

    private enum Ending { Kill, KillCompleting, Complete }

    private static Ending Killing(bool complete) => complete ? Ending.KillCompleting : Ending.Kill;

    /// <summary>
    /// Ends the tweens collected from <paramref name="start"/> on and gives the range back; answers
    /// how many it ended. A callback of one may end a later one first, which is then skipped.
    /// </summary>
    private int Settle(int start, Ending ending)
    {
        int end = _scratch.Count, n = 0;
        for (int i = start; i < end; i++)
        {
            var t = _scratch[i];
            if (!t.alive) continue;
            if (ending == Ending.Complete)
            {
                if (t.completed) continue;
                t.Complete();
            }
            else t.Kill(ending == Ending.KillCompleting);
            n++;
        }
        _scratch.RemoveRange(start, _scratch.Count - start);
        return n;
    }

    /// <summary>True while a tween of the target (for a scene object: of it or anything it owns) is alive and not complete.</summary>
    internal bool IsTweening(object target)
    {
        var index = target is SceneObject ? _byOwner : _byTarget;
        for (var t = index.First(target); t != null; t = index.Next(t)) if (Running(t)) return true;
        return false;
    }

    private static bool Running(Tween t) => t.alive && !t.completed && t.TargetAlive;

    /// <summary>Top-level tweens alive, playing and not complete.</summary>
    internal int PlayingCount
    {
        get
        {
            int n = 0;
            foreach (var t in _active) if (t.parent == null && t.IsPlaying) n++;
            return n;
        }
    }

    /// <summary>Top-level tweens alive (paused and delayed ones included).</summary>
    internal int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in _active) if (t.parent == null && t.alive) n++;
            return n;
        }
    }

    /// <summary>Appends the target's tweens (for a scene object: those of it or anything it owns) to the scratch list; answers where they start.</summary>
    private int Collect(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        int start = _scratch.Count;
        var index = target is SceneObject ? _byOwner : _byTarget;
        for (var t = index.First(target); t != null; t = index.Next(t)) _scratch.Add(t);
        return start;
    }

    /// <summary>Appends the live top-level tweens (those with that id, unless any id will do) to the scratch list; answers where they start.</summary>
    private int CollectTopLevel(object? id, bool anyId)
    {
        int start = _scratch.Count;
        foreach (var t in _active)
            if (t.alive && t.parent == null && (anyId || Equals(t.Id, id))) _scratch.Add(t);
        return start;
    }

    // ---- indexes ------------------------------------------------------------------------------

    internal void Index(Tween t)
    {
        if (t.Target is { } target) _byTarget.Add(target, t);
        var owner = t.liveObject ?? (t.liveComponent is { IsAlive: true } c ? c.SceneObject : null);
        if (owner != null) _byOwner.Add(owner, t);
    }

    internal void Unindex(Tween t)
    {
        _byTarget.Remove(t);
        _byOwner.Remove(t);
    }
}
