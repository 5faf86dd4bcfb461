using System.Numerics;

namespace Engine;

/// <summary>Space for translate and rotate.</summary>
public enum Space { Self, World }

/// <summary>
/// Position, rotation and scale of a scene object, relative to its parent, with ordered children.
/// World values are derived lazily from the parent chain and cached until something above changes.
/// Scale composes per axis (no shear), which is all the game's hierarchies need.
/// </summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    // Most objects are leaves: they share one empty list, never added to, until a first child comes.
    private static readonly List<Transform> NoChildren = new(0);
    internal List<Transform> children = NoChildren;

    private bool _dirty = true;
    private Vector3 _worldPosition;
    private Quaternion _worldRotation = Quaternion.Identity;
    private Vector3 _worldScale = Vector3.One;

    /// <summary>Bumped whenever this transform's world pose may have changed.</summary>
    public int Version { get; private set; }

    public Transform? Parent => _parent;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The top of this transform's hierarchy.</summary>
    public Transform Root { get { var t = this; while (t._parent != null) t = t._parent; return t; } }

    public Vector3 LocalPosition { get => _localPosition; set { _localPosition = value; MarkDirty(); } }
    public Quaternion LocalRotation { get => _localRotation; set { _localRotation = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; MarkDirty(); } }

    public Vector3 LocalEulerAngles { get => MathX.ToEuler(_localRotation); set => LocalRotation = MathX.Euler(value); }

    public Vector3 Position
    {
        get { Refresh(); return _worldPosition; }
        set => LocalPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _worldRotation; }
        set => LocalRotation = _parent == null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => MathX.ToEuler(Rotation); set => Rotation = MathX.Euler(value); }

    /// <summary>The world scale, per axis.</summary>
    public Vector3 LossyScale { get { Refresh(); return _worldScale; } }

    public Vector3 Forward { get => Vector3.Transform(MathX.Forward, Rotation); set => Rotation = MathX.LookRotation(value); }
    public Vector3 Right => Vector3.Transform(MathX.Right, Rotation);
    public Vector3 Up => Vector3.Transform(MathX.Up, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) { Position = position; Rotation = rotation; }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = Quaternion.Normalize(rotation);
        MarkDirty();
    }

    /// <summary>A point in this transform's local space, to world space.</summary>
    public Vector3 TransformPoint(Vector3 p) { Refresh(); return _worldPosition + Vector3.Transform(p * _worldScale, _worldRotation); }

    /// <summary>A world point, to this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 p)
    {
        Refresh();
        var local = Vector3.Transform(p - _worldPosition, Quaternion.Inverse(_worldRotation));
        return new Vector3(Div(local.X, _worldScale.X), Div(local.Y, _worldScale.Y), Div(local.Z, _worldScale.Z));
    }

    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, Rotation);

    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? 0f : a / b;

    public void Translate(Vector3 delta, Space space = Space.Self)
    {
        if (space == Space.World) Position += delta;
        else Position += Vector3.Transform(delta, Rotation);
    }

    public void Translate(float x, float y, float z, Space space = Space.Self) => Translate(new Vector3(x, y, z), space);

    /// <summary>Rotates by Euler angles in degrees, about local axes (Self) or world axes (World).</summary>
    public void Rotate(Vector3 euler, Space space = Space.Self)
    {
        var q = MathX.Euler(euler);
        if (space == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void Rotate(float x, float y, float z, Space space = Space.Self) => Rotate(new Vector3(x, y, z), space);

    /// <summary>Turns the forward axis toward a world point.</summary>
    public void LookAt(Vector3 worldPoint, Vector3? up = null)
    {
        var d = worldPoint - Position;
        if (d.LengthSquared() > 1e-12f) Rotation = MathX.LookRotation(d, up);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: a root). With
    /// <paramref name="worldPositionStays"/> the world pose is kept; otherwise the local values are.
    /// A parent inside this transform's own subtree is refused with a warning.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p != null; p = p._parent)
        {
            if (p == this) { Log.Warning($"Cannot parent {Name} under its own child."); return; }
        }
        Vector3 pos = default, scale = default;
        Quaternion rot = default;
        if (worldPositionStays) { pos = Position; rot = Rotation; scale = LossyScale; }
        _parent?.children.Remove(this);
        _parent = newParent;
        newParent?.OwnChildren(4).Add(this);
        SceneObject.OnParentChanged();
        if (worldPositionStays)
        {
            if (newParent == null) { _localPosition = pos; _localRotation = rot; _localScale = scale; }
            else
            {
                _localPosition = newParent.InverseTransformPoint(pos);
                _localRotation = Quaternion.Normalize(Quaternion.Inverse(newParent.Rotation) * rot);
                var ps = newParent.LossyScale;
                _localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
            }
        }
        MarkDirty();
    }

    /// <summary>This transform's own list of children, made at <paramref name="capacity"/> if it has none yet.</summary>
    internal List<Transform> OwnChildren(int capacity)
    {
        if (ReferenceEquals(children, NoChildren)) children = new List<Transform>(capacity);
        return children;
    }

    /// <summary>Index among the parent's children (or among the scene roots).</summary>
    public int SiblingIndex
    {
        get => _parent != null ? _parent.children.IndexOf(this) : SceneObject.RootIndex();
        set => SetSiblingIndex(value);
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) { SceneObject.SetRootIndex(index); return; }
        var list = _parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Depth-first search for a descendant by name; "a/b" walks a path.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children) if (c.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p._parent) if (p == other) return true;
        return false;
    }

    private void MarkDirty()
    {
        if (_dirty) { Version++; return; }
        // Children inherit the change; a dirty child's subtree is already dirty.
        var stack = World.TransformStack;
        stack.Clear();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            t._dirty = true;
            t.Version++;
            foreach (var c in t.children) if (!c._dirty) stack.Push(c);
        }
    }

    private void Refresh()
    {
        if (!_dirty) return;
        if (_parent == null)
        {
            _worldPosition = _localPosition;
            _worldRotation = _localRotation;
            _worldScale = _localScale;
        }
        else
        {
            _parent.Refresh();
            _worldRotation = Quaternion.Normalize(_parent._worldRotation * _localRotation);
            _worldScale = _parent._worldScale * _localScale;
            _worldPosition = _parent._worldPosition + Vector3.Transform(_localPosition * _parent._worldScale, _parent._worldRotation);
        }
        _dirty = false;
    }

    /// <summary>A destroyed transform made ready to be a copy's again: no parent, no children, at rest.</summary>
    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _parent = null;
        // Never touch the shared empty list: clearing it moves its version under every enumeration of a leaf.
        if (children.Count > 0) children.Clear();
        _localPosition = Vector3.Zero;
        _localRotation = Quaternion.Identity;
        _localScale = Vector3.One;
        _dirty = true;
        Version++;
    }

    internal void CopyLocalFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        MarkDirty();
    }
}
