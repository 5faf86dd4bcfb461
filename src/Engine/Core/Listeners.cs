namespace Engine;

/// <summary>
/// The listeners of a static event in one reused array: joining and leaving make nothing once it
/// has room. A multicast delegate makes a new invocation list at every join and at every leave, so
/// a level's components leaving one by one at its destroy made a list of every size in turn.
/// <para>
/// Written and raised as a delegate field is: <c>e += h</c> (also on a null field, which makes the
/// list), <c>e -= h</c> (the last equal listener leaves), <c>e?.Invoke(...)</c>. A raise calls the
/// listeners there when it began, in the order they joined; what joins or leaves during a raise
/// takes effect, in order, when the raise ends, as a delegate would have it.
/// </para>
/// </summary>
public sealed class Listeners<T> where T : Delegate
{
    private T[] _items = new T[4];
    private int _count, _raising;
    private List<(bool Join, T Handler)>? _pending;

    public int Count => _count;

    public static Listeners<T> operator +(Listeners<T>? list, T? handler)
    {
        list ??= new Listeners<T>();
        if (handler != null) list.Change(true, handler);
        return list;
    }

    public static Listeners<T>? operator -(Listeners<T>? list, T? handler)
    {
        if (list != null && handler != null) list.Change(false, handler);
        return list;
    }

    private void Change(bool join, T handler)
    {
        if (_raising > 0) { (_pending ??= new()).Add((join, handler)); return; }
        if (join) Join(handler);
        else Leave(handler);
    }

    private void Join(T handler)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _count * 2);
        _items[_count++] = handler;
    }

    private void Leave(T handler)
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            if (!_items[i].Equals(handler)) continue;
            _count--;
            Array.Copy(_items, i + 1, _items, i, _count - i);
            _items[_count] = null!;
            return;
        }
    }

    internal int BeginRaise()
    {
        _raising++;
        return _count;
    }

    internal T At(int index) => _items[index];

    internal void EndRaise()
    {
        if (--_raising > 0 || _pending == null || _pending.Count == 0) return;
        // Applied in the order asked; a listener's own change may queue more only while raising, which is over.
        for (int i = 0; i < _pending.Count; i++)
        {
            var (join, handler) = _pending[i];
            if (join) Join(handler);
            else Leave(handler);
        }
        _pending.Clear();
    }
}

/// <summary>Raising <see cref="Listeners{T}"/> of the usual shapes.</summary>
public static class ListenersRaise
{
    public static void Invoke(this Listeners<Action>? listeners)
    {
        if (listeners == null) return;
        int n = listeners.BeginRaise();
        try { for (int i = 0; i < n; i++) listeners.At(i)(); }
        finally { listeners.EndRaise(); }
    }

    public static void Invoke<TArg>(this Listeners<Action<TArg>>? listeners, TArg arg)
    {
        if (listeners == null) return;
        int n = listeners.BeginRaise();
        try { for (int i = 0; i < n; i++) listeners.At(i)(arg); }
        finally { listeners.EndRaise(); }
    }
}
