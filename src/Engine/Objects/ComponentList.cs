namespace Engine;

/// <summary>
/// The ordered components of one scene object, kept in the object's own array: a list object per
/// scene object was a twentieth of a level load's bytes. A view, made free on each use; like a
/// list, enumerating it while it changes throws.
/// </summary>
internal readonly struct ComponentList
{
    private readonly SceneObject _owner;

    public ComponentList(SceneObject owner) { _owner = owner; }

    public int Count => _owner.componentCount;

    public Component this[int index]
    {
        get
        {
            if ((uint)index >= (uint)_owner.componentCount) throw new ArgumentOutOfRangeException(nameof(index));
            return _owner.componentArray[index];
        }
    }

    public void Add(Component c)
    {
        var o = _owner;
        if (o.componentCount == o.componentArray.Length)
            Array.Resize(ref o.componentArray, Math.Max(4, o.componentArray.Length * 2));
        o.componentArray[o.componentCount++] = c;
        o.componentVersion++;
    }

    public bool Remove(Component c)
    {
        var o = _owner;
        int at = Array.IndexOf(o.componentArray, c, 0, o.componentCount);
        if (at < 0) return false;
        o.componentCount--;
        Array.Copy(o.componentArray, at + 1, o.componentArray, at, o.componentCount - at);
        o.componentArray[o.componentCount] = null!;
        o.componentVersion++;
        return true;
    }

    public Component[] ToArray() => _owner.componentArray.AsSpan(0, _owner.componentCount).ToArray();

    public Enumerator GetEnumerator() => new(_owner);

    public struct Enumerator
    {
        private readonly SceneObject _owner;
        private readonly int _version;
        private int _index;

        internal Enumerator(SceneObject owner)
        {
            _owner = owner;
            _version = owner.componentVersion;
            _index = -1;
        }

        public readonly Component Current => _owner.componentArray[_index];

        public bool MoveNext()
        {
            if (_version != _owner.componentVersion) throw new InvalidOperationException("The components changed while they were enumerated.");
            return ++_index < _owner.componentCount;
        }
    }
}
