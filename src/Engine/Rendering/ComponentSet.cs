namespace Engine.Rendering;

/// <summary>
/// The enabled components of one kind, for the host to walk each frame without allocating.
/// Removal swaps the last member into the hole, so the order is not the enable order.
/// </summary>
public sealed class ComponentSet<T> where T : Component
{
    private T[] _items = new T[16];
    private readonly Dictionary<T, int> _index = new(ReferenceEqualityComparer.Instance);
    private int _count;

    public int Count => _count;
    public T this[int i] => i >= 0 && i < _count ? _items[i] : throw new ArgumentOutOfRangeException(nameof(i));
    public bool Contains(T item) => _index.ContainsKey(item);

    /// <summary>The members as a span; valid until the set next changes.</summary>
    public ReadOnlySpan<T> AsSpan() => new(_items, 0, _count);

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => AsSpan().GetEnumerator();

    internal void Add(T item)
    {
        if (_index.ContainsKey(item)) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _index[item] = _count;
        _items[_count++] = item;
    }

    internal void Remove(T item)
    {
        if (!_index.Remove(item, out int i)) return;
        int last = --_count;
        if (i != last)
        {
            _items[i] = _items[last];
            _index[_items[i]] = i;
        }
        _items[last] = null!;
    }
}
