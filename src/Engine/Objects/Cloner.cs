using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Deep copy of an object hierarchy for instantiate. Every component's fields are copied:
/// references to objects and components inside the source are remapped to their copies, references
/// outside stay. Arrays, lists, dictionaries, hash sets, queues and stacks (keeping their comparers),
/// plain data classes of our own and structs of our own that hold references are copied; assets,
/// the world and its parts (<see cref="World.RuntimeTypes"/>), delegates and other framework objects
/// are shared. Delegates and fields marked or typed <see cref="NotCopiedAttribute"/> are left at the
/// copy's own value.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    // Reused by every copy (a copy calls no game code, so copies never nest), and emptied after
    // each, so a level load does not grow fresh tables object by object.
    [ThreadStatic] private static Dictionary<object, object>? t_map;
    [ThreadStatic] private static Dictionary<object, object>? t_visited;
    [ThreadStatic] private static List<(Component Src, Component Dst, bool Reused)>? t_pairs;
    // While a reused component's fields are copied: its last life's objects a copy may fill in place, each once.
    [ThreadStatic] private static bool t_reusing;
    [ThreadStatic] private static HashSet<object>? t_filled;

    /// <summary>Drops this thread's tables (they keep the size of the largest copy made on it).</summary>
    internal static void ReleaseThreadTables() => (t_map, t_visited, t_pairs, t_filled) = (null, null, null, null);

    public static SceneObject Clone(SceneObject source, Transform? parent, Vector3? position, Quaternion? rotation, bool asTemplate = false, bool reuse = false) =>
        Clone(source, parent, position, rotation, null, out _, asTemplate, reuse);

    /// <summary>Copies <paramref name="source"/>; <paramref name="found"/> is the copy of <paramref name="find"/>, a component inside it.</summary>
    public static SceneObject Clone(SceneObject source, Transform? parent, Vector3? position, Quaternion? rotation,
        Component? find, out Component? found, bool asTemplate = false, bool reuse = false)
    {
        // A reusing copy is made of handed-back objects where it can, and hands its own back later.
        World? reuseIn = reuse && !asTemplate ? World.Current : null;
        reuseIn?.PrepareReuse();
        var map = t_map ??= new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var visited = t_visited ??= new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = t_pairs ??= new List<(Component Src, Component Dst, bool Reused)>();
        try
        {
            var root = CopyObject(source, parent, map, pairs, asTemplate, reuseIn);
            if (reuseIn != null) root.reuseRoot = true;
            if (position is Vector3 p) root.Transform.Position = p;
            if (rotation is Quaternion q) root.Transform.Rotation = q;
            foreach (var (src, dst, wasReused) in pairs)
            {
                var type = src.GetType();
                t_reusing = wasReused;
                FieldCopier.For(type, FieldsOf(type), PlainValue)(src, dst, map, visited);
                t_reusing = false;
                if (src is Behaviour sb) ((Behaviour)dst).EnabledField = sb.EnabledField;
                src.OnCopied(dst);
            }
            found = find != null && map.TryGetValue(find, out var f) ? (Component)f : null;
            return root;
        }
        finally
        {
            map.Clear();
            visited.Clear();
            pairs.Clear();
            t_reusing = false;
            t_filled?.Clear();
        }
    }

    private static SceneObject CopyObject(SceneObject src, Transform? parent, Dictionary<object, object> map,
        List<(Component Src, Component Dst, bool Reused)> pairs, bool asTemplate, World? reuseIn)
    {
        ObjectShape? shape = null;
        SceneObject? reused = null;
        if (reuseIn != null)
        {
            // A template given a part after its last copy gets its shape again.
            if (src.shape == null || !src.shape.Describes(src)) src.shape = ObjectShape.Of(src);
            shape = src.shape;
            reused = reuseIn.ReusePool.Take(shape, reuseIn.TimeState.frameCount);
        }
        SceneObject copy;
        if (reused != null)
        {
            reused.Revive();
            reused.Name = src.Name;
            reused.Tag = src.Tag;
            reused.Layer = src.Layer;
            copy = reused;
        }
        else
        {
            var transform = (Transform)Activator.CreateInstance(src.Transform.GetType())!;
            copy = new SceneObject(src.Name, transform, asTemplate, src.components.Count) { Tag = src.Tag, Layer = src.Layer };
        }
        if (shape != null) { copy.reusable = true; copy.shape = shape; }
        if (src.Transform.children.Count > 0) copy.Transform.OwnChildren(src.Transform.children.Count);
        if (!src.ActiveSelf) copy.SetActive(false);
        map[src] = copy;
        map[src.Transform] = copy.Transform;
        if (parent != null) copy.Transform.SetParent(parent, false);
        copy.Transform.CopyLocalFrom(src.Transform);
        src.Transform.OnCopied(copy.Transform);
        // Map this object's components before copying children: a child's references may point at them.
        int first = pairs.Count;
        // A reused object holds the same kinds in the same order, still in its array past its transform.
        int next = 1;
        foreach (var c in src.components)
        {
            if (c is Transform || c.destroyed) continue;
            Component dst;
            if (reused != null)
            {
                dst = reused.componentArray[next++];
                dst.ResetForReuse();
            }
            else dst = (Component)Activator.CreateInstance(c.GetType())!;
            map[c] = dst;
            pairs.Add((c, dst, reused != null));
        }
        // Attaching inside the open batch wakes nothing yet: fields are copied before anything wakes,
        // and the copies wake parent first, in the order of the source.
        for (int i = first; i < pairs.Count; i++) copy.AddComponent(pairs[i].Dst);
        // Room kept past them (for a part added in play) holds nothing of the last life.
        if (reused != null) Array.Clear(copy.componentArray, copy.componentCount, copy.componentArray.Length - copy.componentCount);
        foreach (var child in src.Transform.children)
            CopyObject(child.SceneObject, copy.Transform, map, pairs, asTemplate, reuseIn);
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
                if (NotCopied(f)) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    });

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AllFieldsCache = new();
    private static readonly ConcurrentDictionary<Type, bool> HoldsReferencesCache = new();

    private static bool NotCopied(FieldInfo f) =>
        f.IsDefined(typeof(NotCopiedAttribute))
        || (Nullable.GetUnderlyingType(f.FieldType) ?? f.FieldType).IsDefined(typeof(NotCopiedAttribute), inherit: true);

    // Reflection answers (attributes, assembly names) are slow and allocate: each is asked once per type.
    private static readonly ConcurrentDictionary<Type, bool> OursCache = new();
    private static readonly ConcurrentDictionary<Type, bool> SharedTypeCache = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> DataFieldsCache = new();

    private static bool IsOurs(Type t) => OursCache.GetOrAdd(t, static type =>
    {
        var name = type.Assembly.GetName().Name ?? "";
        return !(name.StartsWith("System", StringComparison.Ordinal) || name == "mscorlib" || name == "netstandard");
    });

    private static bool IsNotCopiedType(Type t) => SharedTypeCache.GetOrAdd(t, static type => type.IsDefined(typeof(NotCopiedAttribute), inherit: true));

    /// <summary>The fields a field-by-field copy of a plain class or struct sets: no delegates, none marked not copied.</summary>
    private static FieldInfo[] DataFields(Type t) => DataFieldsCache.GetOrAdd(t, static type =>
        AllFields(type).Where(f => !typeof(Delegate).IsAssignableFrom(f.FieldType) && !NotCopied(f)).ToArray());

    private static FieldInfo[] AllFields(Type t) => AllFieldsCache.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        for (var k = type; k != null && k != typeof(object) && k != typeof(ValueType); k = k.BaseType)
            list.AddRange(k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return list.ToArray();
    });

    /// <summary>True for a struct of ours with a reference somewhere inside (it must be copied field by field).</summary>
    private static bool HoldsReferences(Type t) => HoldsReferencesCache.GetOrAdd(t, static type =>
    {
        if (type.IsPrimitive || type.IsEnum || !IsOurs(type)) return false;
        foreach (var f in AllFields(type))
        {
            var ft = f.FieldType;
            if (ft == typeof(string)) continue;
            if (!ft.IsValueType || (ft != type && HoldsReferences(ft))) return true;
        }
        return false;
    });

    /// <summary>A value that a copy takes as it is: a string, or a struct without references inside.</summary>
    private static readonly Func<Type, bool> PlainValue = IsPlainValue;
    private static bool IsPlainValue(Type t) => t == typeof(string) || (t.IsValueType && !HoldsReferences(t));

    /// <summary>
    /// <see cref="CopyValue"/>, but where a reused component's field still holds an object of a kind
    /// copied in place (<see cref="CopiedInPlaceAttribute"/>) that this copy has not filled yet, the
    /// value is written into it instead of a new one (a reused renderer keeps its own material).
    /// </summary>
    internal static object? CopyValueInto(object? v, object? into, Dictionary<object, object> map, Dictionary<object, object> visited)
    {
        if (t_reusing && v != null && into != null && !ReferenceEquals(v, into))
        {
            var t = v.GetType();
            if (into.GetType() == t && InPlace(t) && !visited.ContainsKey(v) && (t_filled ??= new(ReferenceEqualityComparer.Instance)).Add(into))
            {
                visited[v] = into;
                FieldCopier.For(t, DataFields(t), PlainValue)(v, into, map, visited);
                return into;
            }
        }
        return CopyValue(v, map, visited);
    }

    private static readonly ConcurrentDictionary<Type, bool> InPlaceCache = new();
    private static bool InPlace(Type t) => InPlaceCache.GetOrAdd(t, static type => !type.IsValueType && type.IsDefined(typeof(CopiedInPlaceAttribute), inherit: false));

    internal static object? CopyValue(object? v, Dictionary<object, object> map, Dictionary<object, object> visited)
    {
        if (v == null) return null;
        var t = v.GetType();
        if (t.IsValueType) return HoldsReferences(t) ? CopyFields(v, t, map, visited) : v;
        if (v is string) return v;
        if (v is SceneObject or Component) return map.TryGetValue(v, out var m) ? m : v;
        if (v is Asset || v is Delegate || v is Type) return v;
        // The engine's running parts are outside every template; a handle met where no field type
        // tells (a list, an object field) is shared too.
        if (World.RuntimeTypes.Contains(t) || IsNotCopiedType(t)) return v;
        if (visited.TryGetValue(v, out var seen)) return seen;
        if (v is Array arr)
        {
            var et = t.GetElementType()!;
            if (et.IsValueType && !HoldsReferences(et)) { var flat = arr.Clone(); visited[v] = flat; return flat; }
            var copy = Array.CreateInstance(et, arr.Length);
            visited[v] = copy;
            for (int i = 0; i < arr.Length; i++) copy.SetValue(CopyValue(arr.GetValue(i), map, visited), i);
            return copy;
        }
        if (t.IsGenericType)
        {
            var def = t.GetGenericTypeDefinition();
            if (def == typeof(List<>))
            {
                var src = (IList)v;
                var (copyPlain, withCapacity) = ListFactories(t);
                // A list of plain values is copied whole, without boxing each one.
                if (copyPlain != null)
                {
                    var flat = copyPlain(v);
                    visited[v] = flat;
                    return flat;
                }
                var copy = withCapacity(src.Count);
                visited[v] = copy;
                for (int i = 0; i < src.Count; i++) copy.Add(CopyValue(src[i], map, visited));
                return copy;
            }
            if (def == typeof(Dictionary<,>))
            {
                var src = (IDictionary)v;
                var copy = (IDictionary)Activator.CreateInstance(t, ComparerOf(v, t))!; // keeps e.g. a case-blind lookup
                visited[v] = copy;
                foreach (DictionaryEntry e in src) copy[CopyValue(e.Key, map, visited)!] = CopyValue(e.Value, map, visited);
                return copy;
            }
            if (def == typeof(HashSet<>))
            {
                var copy = Activator.CreateInstance(t, ComparerOf(v, t))!;
                visited[v] = copy;
                var add = t.GetMethod("Add")!;
                var args = new object?[1];
                foreach (var e in (IEnumerable)v) { args[0] = CopyValue(e, map, visited); add.Invoke(copy, args); }
                return copy;
            }
            if (def == typeof(Queue<>) || def == typeof(Stack<>))
            {
                // Both take their items from a sequence; a stack enumerates top first, so feed it bottom first.
                var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(t.GetGenericArguments()))!;
                foreach (var e in (IEnumerable)v) items.Add(CopyValue(e, map, visited));
                if (def == typeof(Stack<>)) ReverseInPlace(items);
                var copy = Activator.CreateInstance(t, items)!;
                visited[v] = copy;
                return copy;
            }
        }
        if (!IsOurs(t)) return v;
        // A plain data class of ours: copy it field by field.
        return CopyFields(v, t, map, visited);
    }

    // Made once per list type: reflection's constructor lookup on every copied list was slow and allocated.
    private static readonly ConcurrentDictionary<Type, (Func<object, object>? CopyPlain, Func<int, IList> WithCapacity)> ListFactoryCache = new();

    private static (Func<object, object>? CopyPlain, Func<int, IList> WithCapacity) ListFactories(Type listType) =>
        ListFactoryCache.GetOrAdd(listType, static t =>
        {
            var element = t.GetGenericArguments()[0];
            var count = System.Linq.Expressions.Expression.Parameter(typeof(int), "count");
            var withCapacity = System.Linq.Expressions.Expression.Lambda<Func<int, IList>>(
                System.Linq.Expressions.Expression.Convert(System.Linq.Expressions.Expression.New(t.GetConstructor(new[] { typeof(int) })!, count), typeof(IList)),
                count).Compile();
            Func<object, object>? copyPlain = null;
            if (IsPlainValue(element))
            {
                var source = System.Linq.Expressions.Expression.Parameter(typeof(object), "source");
                var enumerable = typeof(IEnumerable<>).MakeGenericType(element);
                copyPlain = System.Linq.Expressions.Expression.Lambda<Func<object, object>>(
                    System.Linq.Expressions.Expression.New(t.GetConstructor(new[] { enumerable })!, System.Linq.Expressions.Expression.Convert(source, enumerable)),
                    source).Compile();
            }
            return (copyPlain, withCapacity);
        });

    private static object? ComparerOf(object collection, Type t) => t.GetProperty("Comparer")!.GetValue(collection);

    private static void ReverseInPlace(IList items)
    {
        for (int i = 0, j = items.Count - 1; i < j; i++, j--) (items[i], items[j]) = (items[j], items[i]);
    }

    /// <summary>A field-by-field copy of a plain class or a boxed struct of ours; delegates are left unset.</summary>
    private static object CopyFields(object v, Type t, Dictionary<object, object> map, Dictionary<object, object> visited)
    {
        var clone = RuntimeHelpers.GetUninitializedObject(t);
        // Delegates and fields marked not copied are left unset.
        if (!t.IsValueType)
        {
            visited[v] = clone;
            FieldCopier.For(t, DataFields(t), PlainValue)(v, clone, map, visited);
            return clone;
        }
        foreach (var f in DataFields(t))
            f.SetValue(clone, CopyValue(f.GetValue(v), map, visited));
        return clone;
    }
}
