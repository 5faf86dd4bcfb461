namespace Engine.Tweening;

/// <summary>
/// The pooled sequence. The timeline is a list of items (nested tweens and callbacks) sorted by start
/// time when the sequence starts. Rendering moves a position along the timeline: going forward the
/// items are visited in start order, going backward (yoyo loops, rewinds) in reverse order, so that
/// consecutive tweens of one property hand over their values correctly. A restart loop first rewinds
/// every nested tween to its start, then plays forward again.
/// </summary>
internal sealed class SequenceTween : Sequence
{
    private struct Item
    {
        public float Start;
        public Tween? Child;
        public Action? Callback;
    }

    private readonly List<Item> _items = new();
    private float _lastStart;
    /// <summary>Eased timeline position last rendered; -1 before anything was reached.</summary>
    private float _pos = -1f;
    private int _loop;
    private float _time;

    public override Sequence Append(Tween t)
    {
        if (Adopt(t)) Add(Duration, t);
        return this;
    }

    public override Sequence Join(Tween t)
    {
        if (Adopt(t)) Add(_lastStart, t);
        return this;
    }

    public override Sequence Insert(float atTime, Tween t)
    {
        if (Adopt(t)) Add(MathF.Max(0f, atTime), t);
        return this;
    }

    public override Sequence AppendInterval(float seconds)
    {
        if (!CanEdit()) return this;
        _lastStart = Duration;
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    public override Sequence PrependInterval(float seconds)
    {
        if (!CanEdit()) return this;
        seconds = MathF.Max(0f, seconds);
        for (int i = 0; i < _items.Count; i++)
        {
            var it = _items[i];
            it.Start += seconds;
            _items[i] = it;
        }
        _lastStart += seconds;
        Duration += seconds;
        return this;
    }

    public override Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public override Sequence InsertCallback(float atTime, Action callback)
    {
        if (!CanEdit()) return this;
        atTime = MathF.Max(0f, atTime);
        _items.Add(new Item { Start = atTime, Callback = callback });
        _lastStart = atTime;
        Duration = MathF.Max(Duration, atTime);
        return this;
    }

    private void Add(float at, Tween t)
    {
        float start = at + t.Delay;
        _items.Add(new Item { Start = start, Child = t });
        _lastStart = at;
        Duration = MathF.Max(Duration, start + t.FullDuration);
    }

    private bool CanEdit()
    {
        if (!alive) return false;
        if (!started) return true;
        Log.Warning("A sequence cannot be changed once it has started.");
        return false;
    }

    private bool Adopt(Tween t)
    {
        if (!CanEdit()) return false;
        if (t == this || !t.alive || t.parent != null || t.started || t.runner != runner)
        {
            Log.Warning("A tween can join one sequence only, before it starts.");
            return false;
        }
        if (t.Loops < 0) Log.Warning("An infinitely looping tween plays one loop inside a sequence.");
        runner!.Adopt(this, t);
        return true;
    }

    internal override void OnStartup()
    {
        // Stable insertion sort: items that start together keep the order they were added in.
        for (int i = 1; i < _items.Count; i++)
        {
            var it = _items[i];
            int j = i - 1;
            while (j >= 0 && _items[j].Start > it.Start) { _items[j + 1] = _items[j]; j--; }
            _items[j + 1] = it;
        }
        _pos = -1f;
        _loop = 0;
        _time = 0f;
    }

    internal override void Render(int loop, float time, bool quiet)
    {
        if (quiet && loop == 0 && time <= 0f)
        {
            // A rewind: everything back to its start, callbacks at time 0 armed again.
            ResetTimeline();
            return;
        }
        if (loop == _loop && time < _time)
        {
            // Back in time inside one loop (a nested sequence in a yoyo): walk the timeline back.
            SetTimeline(PositionAt(loop, time), quiet);
            _time = time;
            return;
        }
        if (loop < _loop) ResetTimeline();
        while (_loop < loop)
        {
            SetTimeline(PositionAt(_loop, Duration), quiet);
            if (!alive) return;
            _loop++;
            if (LoopType != LoopType.Yoyo)
            {
                SetTimeline(0f, quiet: true);
                _pos = -1f;
            }
        }
        SetTimeline(PositionAt(loop, time), quiet);
        _time = time;
    }

    private void ResetTimeline()
    {
        SetTimeline(0f, quiet: true);
        _loop = 0;
        _time = 0f;
        _pos = -1f;
    }

    private float PositionAt(int loop, float time)
    {
        float d = Duration;
        float u = d > 0f ? time / d : 1f;
        bool back = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        return EaseAt(back ? 1f - u : u, Ease.Linear) * d;
    }

    /// <summary>
    /// Moves the timeline to <paramref name="pos"/>. Callbacks fire when the move crosses them; the
    /// windows are shifted by a small epsilon so that summed frame times that fall a hair short of a
    /// callback's time still fire it in that frame, and each callback fires once per crossing.
    /// </summary>
    private void SetTimeline(float pos, bool quiet)
    {
        float old = _pos;
        if (pos >= old)
        {
            for (int i = 0; i < _items.Count; i++)
            {
                var it = _items[i];
                if (it.Child is { } c)
                {
                    if (pos + Epsilon < it.Start || !c.alive || (quiet && !c.started)) continue;
                    Move(c, Math.Clamp(pos - it.Start, 0f, c.FullDuration), quiet);
                }
                else if (!quiet && it.Start > old + Epsilon && it.Start <= pos + Epsilon) Call(it.Callback!);
                if (!alive) return;
            }
        }
        else
        {
            for (int i = _items.Count - 1; i >= 0; i--)
            {
                var it = _items[i];
                if (it.Child is { } c)
                {
                    if (!c.alive || !c.started) continue;
                    Move(c, Math.Clamp(pos - it.Start, 0f, c.FullDuration), quiet);
                }
                else if (!quiet && it.Start >= pos - Epsilon && it.Start < old - Epsilon) Call(it.Callback!);
                if (!alive) return;
            }
        }
        _pos = pos;
    }

    private static void Move(Tween child, float local, bool quiet)
    {
        if (local == child.seqLocal) return;
        if (!child.TargetAlive) { child.KillCore(fireKill: false); return; }
        child.SetChildPosition(local, quiet);
    }

    internal override void OnKilled()
    {
        foreach (var it in _items) it.Child?.KillCore(fireKill: false);
    }

    internal override void ResetKind()
    {
        foreach (var it in _items)
            if (it.Child != null) runner!.Recycle(it.Child);
        _items.Clear();
        _lastStart = 0f;
        _pos = -1f;
        _loop = 0;
        _time = 0f;
    }
}
