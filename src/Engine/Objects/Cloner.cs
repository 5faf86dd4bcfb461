using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Deep copy of an object hierarchy for instantiate. Every component's fields are copied:
/// references to objects and components inside the source are remapped to their copies, references
/// outside stay; lists, arrays and plain data classes of our own are copied; assets, delegates and
/// framework objects are shared (delegates are left at the copy's own value).
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly FieldInfo EnabledField = typeof(Behaviour).GetField("_enabled", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static SceneObject Clone(SceneObject source, Transform? parent, Vector3? position, Quaternion? rotation) =>
        Clone(source, parent, position, rotation, out _);

    public static SceneObject Clone(SceneObject source, Transform? parent, Vector3? position, Quaternion? rotation,
        out Dictionary<object, object> map, bool asTemplate = false)
    {
        map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Src, Component Dst)>();
        var root = CopyObject(source, parent, map, pairs, asTemplate);
        if (position is Vector3 p) root.Transform.Position = p;
        if (rotation is Quaternion q) root.Transform.Rotation = q;
        var visited = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        foreach (var (src, dst) in pairs)
        {
            foreach (var f in FieldsOf(src.GetType()))
                f.SetValue(dst, CopyValue(f.GetValue(src), map, visited));
            if (src is Behaviour sb) EnabledField.SetValue(dst, EnabledField.GetValue(sb));
            src.OnCopied(dst);
        }
        return root;
    }

    private static SceneObject CopyObject(SceneObject src, Transform? parent, Dictionary<object, object> map,
        List<(Component, Component)> pairs, bool asTemplate)
    {
        var transform = (Transform)Activator.CreateInstance(src.Transform.GetType())!;
        var copy = new SceneObject(src.Name, transform, template: asTemplate) { Tag = src.Tag, Layer = src.Layer };
        if (!src.ActiveSelf) copy.SetActive(false);
        map[src] = copy;
        map[src.Transform] = copy.Transform;
        if (parent != null) copy.Transform.SetParent(parent, false);
        copy.Transform.CopyLocalFrom(src.Transform);
        src.Transform.OnCopied(copy.Transform);
        // Components first: a child's remapped references may point at its parent's components.
        var created = new List<(Component, Component)>();
        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed) continue;
            var dst = (Component)Activator.CreateInstance(c.GetType())!;
            map[c] = dst;
            created.Add((c, dst));
        }
        // Fields must be in place before the copies wake, so attach only after copying (below).
        foreach (var (s, d) in created) pairs.Add((s, d));
        foreach (var child in src.Transform.children)
            CopyObject(child.SceneObject, copy.Transform, map, pairs, asTemplate);
        foreach (var (_, d) in created) copy.AddComponent(d);
        return copy;
    }

    private static FieldInfo[] FieldsOf(Type t) => FieldCache.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        for (var k = type; k != null && k != typeof(Behaviour) && k != typeof(Component) && k != typeof(Transform) && k != typeof(object); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Readonly fields hold runtime containers made by the constructor; the copy keeps its own.
                if (f.IsInitOnly) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                if (f.IsDefined(typeof(NotCopiedAttribute))) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    });

    private static bool IsOurs(Type t)
    {
        var name = t.Assembly.GetName().Name ?? "";
        return !(name.StartsWith("System", StringComparison.Ordinal) || name == "mscorlib" || name == "netstandard");
    }

    internal static object? CopyValue(object? v, Dictionary<object, object> map, Dictionary<object, object> visited)
    {
        if (v == null) return null;
        var t = v.GetType();
        if (t.IsValueType || v is string) return v;
        if (v is SceneObject or Component) return map.TryGetValue(v, out var m) ? m : v;
        if (v is Asset || v is Delegate || v is Type) return v;
        if (visited.TryGetValue(v, out var seen)) return seen;
        if (v is Array arr)
        {
            var copy = Array.CreateInstance(t.GetElementType()!, arr.Length);
            visited[v] = copy;
            for (int i = 0; i < arr.Length; i++) copy.SetValue(CopyValue(arr.GetValue(i), map, visited), i);
            return copy;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        {
            var src = (IList)v;
            var copy = (IList)Activator.CreateInstance(t, src.Count)!;
            visited[v] = copy;
            foreach (var e in src) copy.Add(CopyValue(e, map, visited));
            return copy;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var src = (IDictionary)v;
            var copy = (IDictionary)Activator.CreateInstance(t)!;
            visited[v] = copy;
            foreach (DictionaryEntry e in src) copy[CopyValue(e.Key, map, visited)!] = CopyValue(e.Value, map, visited);
            return copy;
        }
        if (!IsOurs(t)) return v;
        // A plain data class of ours: copy it field by field.
        var clone = RuntimeHelpers.GetUninitializedObject(t);
        visited[v] = clone;
        for (var k = t; k != null && k != typeof(object); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var fv = f.GetValue(v);
                f.SetValue(clone, typeof(Delegate).IsAssignableFrom(f.FieldType) ? null : CopyValue(fv, map, visited));
            }
        }
        return clone;
    }
}
