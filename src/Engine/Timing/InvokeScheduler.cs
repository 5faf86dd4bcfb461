using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Delayed method calls on behaviours, due after scaled seconds. They survive deactivation and die
/// with the behaviour. Calls due in the same frame run in order of due time, then of request.
/// </summary>
internal sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string? Name;
        public Action? Action;
        public double DueAt;
        public long Order;
        public bool Cancelled;
    }

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly World _world;
    private readonly List<Entry> _entries = new();
    private readonly List<Entry> _due = new();
    // Entries are reused: an invoke of a kept delegate allocates nothing once a few have run.
    private readonly Stack<Entry> _free = new();
    private long _order;

    public InvokeScheduler(World world) { _world = world; }

    public void Add(Behaviour owner, string? name, Action? action, float delay)
    {
        action ??= ByName(owner, name!);
        if (action == null) return;
        var e = _free.Count > 0 ? _free.Pop() : new Entry();
        e.Owner = owner;
        e.Name = name;
        e.Action = action;
        e.DueAt = _world.TimeState.time + Math.Max(0, delay);
        e.Order = _order++;
        e.Cancelled = false;
        _entries.Add(e);
    }

    // Apart from Add: a closure over Add's own parameters would be made at every call, by name or not.
    private static Action? ByName(Behaviour owner, string name)
    {
        var m = Methods.GetOrAdd((owner.GetType(), name), static k => FindMethod(k.Item1, k.Item2));
        if (m == null) { Log.Warning($"Invoke: {owner.GetType().Name} has no method {name}."); return null; }
        return () => m.Invoke(owner, null);
    }

    // Reflection hides a base class's private methods from its subclasses, so walk the chain.
    private static MethodInfo? FindMethod(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null; t = t.BaseType)
        {
            var m = t.GetMethod(name, flags, Type.EmptyTypes);
            if (m != null) return m;
        }
        return null;
    }

    public void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && (name == null || e.Name == name)) e.Cancelled = true;
    }

    public bool IsPending(Behaviour owner, string name)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && e.Name == name) return true;
        return false;
    }

    public void Run()
    {
        if (_entries.Count == 0) return;
        double now = _world.TimeState.time;
        _due.Clear();
        foreach (var e in _entries)
            if (!e.Cancelled && e.DueAt <= now + TimeState.DueSlack) _due.Add(e);
        if (_due.Count == 0) { RemoveFinished(); return; }
        _due.Sort(static (a, b) => a.DueAt != b.DueAt ? a.DueAt.CompareTo(b.DueAt) : a.Order.CompareTo(b.Order));
        foreach (var e in _due)
        {
            if (e.Cancelled || e.Owner.destroyed) continue;
            e.Cancelled = true;
            try { e.Action!(); }
            catch (TargetInvocationException e2) { Log.Exception(e2.InnerException ?? e2); }
            catch (Exception ex) { Log.Exception(ex); }
        }
        RemoveFinished();
    }

    private void RemoveFinished()
    {
        int w = 0;
        for (int r = 0; r < _entries.Count; r++)
        {
            var e = _entries[r];
            if (!e.Cancelled && !e.Owner.destroyed) { _entries[w++] = e; continue; }
            e.Owner = null!;
            e.Action = null;
            e.Name = null;
            _free.Push(e);
        }
        _entries.RemoveRange(w, _entries.Count - w);
    }
}
