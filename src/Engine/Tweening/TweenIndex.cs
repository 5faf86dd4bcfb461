using System.Runtime.InteropServices;

namespace Engine.Tweening;

/// <summary>
/// The tweens filed under each key (a target, or an owning scene object), as a doubly linked list
/// threaded through the tweens' own links: filing and unfiling cost no allocation, and a kill by key
/// visits only that key's tweens. Keys compare by reference.
/// </summary>
internal sealed class TweenIndex
{
    private readonly Dictionary<object, Tween> _heads = new(ReferenceEqualityComparer.Instance);
    private readonly bool _byOwner;

    /// <param name="byOwner">Which of a tween's two links this index threads through.</param>
    public TweenIndex(bool byOwner) => _byOwner = byOwner;

    private ref TweenLink LinkOf(Tween t) => ref _byOwner ? ref t.ownerLink : ref t.targetLink;

    /// <summary>The most recently filed tween of the key; follow <see cref="Next"/> for the rest.</summary>
    public Tween? First(object key) => _heads.GetValueOrDefault(key);

    public Tween? Next(Tween t) => LinkOf(t).Next;

    public void Add(object key, Tween t)
    {
        ref var head = ref CollectionsMarshal.GetValueRefOrAddDefault(_heads, key, out _);
        ref var link = ref LinkOf(t);
        link.Next = head;
        if (head != null) LinkOf(head).Prev = t;
        head = t;
        link.Key = key;
    }

    /// <summary>Takes the tween out of the index, if it is filed there.</summary>
    public void Remove(Tween t)
    {
        ref var link = ref LinkOf(t);
        if (link.Key is not { } key) return;
        if (link.Prev != null) LinkOf(link.Prev).Next = link.Next;
        else if (link.Next != null) _heads[key] = link.Next;
        else _heads.Remove(key);
        if (link.Next != null) LinkOf(link.Next).Prev = link.Prev;
        link = default;
    }
}
