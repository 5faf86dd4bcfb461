using System.Collections;
using System.Reflection;
using Engine;

namespace Game.Tests.Reuse;

/// <summary>
/// Walks two copies of one template side by side, before either wakes, and lists every field where
/// they differ: objects, components, and what they own (lists, dictionaries, plain data, delegates).
/// A reference into one copy must point at the matching place in the other; a reference outside
/// both must be the same object.
/// </summary>
internal sealed class CopyComparer
{
    // Bookkeeping that differs between any two copies by design: creation numbers, versions and
    // serials that only ever move on, the reuse marks themselves, and buffers the wake fills in.
    private static readonly HashSet<string> Skipped = new(StringComparer.Ordinal)
    {
        "<Id>k__BackingField", "<Version>k__BackingField", "componentVersion", "deactivations", "disables",
        "inBroadPhase", "inPhysics", "reusable", "reuseRoot", "shape", "handedBackAt", "handBack",
        // The components are compared one by one; the array's length is only the room kept.
        "componentArray",
        // A particle store comes from the shared stores at any size that fits; it holds no live particle.
        "ParticleEmitter._particles",
        // Refilled, at their size, by the pose animator's wake.
        "PoseAnimator._restRotation", "PoseAnimator._restPosition", "PoseAnimator._fromRotation", "PoseAnimator._fromPosition",
    };

    private readonly Dictionary<object, object> _pairs = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _inA = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _inB = new(ReferenceEqualityComparer.Instance);
    public readonly List<string> Differences = new();

    public static List<string> Compare(SceneObject a, SceneObject b)
    {
        var c = new CopyComparer();
        c.Index(a, b);
        c.Objects(a, b, a.Name);
        return c.Differences;
    }

    // Pairs every object and component first, so references anywhere can be checked against them.
    private void Index(SceneObject a, SceneObject b)
    {
        _pairs[a] = b; _inA.Add(a); _inB.Add(b);
        a.Transform.Position.ToString(); b.Transform.Position.ToString(); // both caches filled alike
        var ca = a.GetComponents<Component>();
        var cb = b.GetComponents<Component>();
        for (int i = 0; i < Math.Min(ca.Count, cb.Count); i++) { _pairs[ca[i]] = cb[i]; _inA.Add(ca[i]); _inB.Add(cb[i]); }
        for (int i = 0; i < Math.Min(a.Transform.ChildCount, b.Transform.ChildCount); i++)
            Index(a.Transform.GetChild(i).SceneObject, b.Transform.GetChild(i).SceneObject);
    }

    private void Objects(SceneObject a, SceneObject b, string path)
    {
        if (Differences.Count > 40) return;
        Fields(a, b, typeof(SceneObject), path);
        var ca = a.GetComponents<Component>();
        var cb = b.GetComponents<Component>();
        if (ca.Count != cb.Count) { Differences.Add($"{path}: {ca.Count} components against {cb.Count}"); return; }
        for (int i = 0; i < ca.Count; i++)
        {
            if (ca[i].GetType() != cb[i].GetType()) { Differences.Add($"{path}: component {i} {ca[i].GetType().Name} against {cb[i].GetType().Name}"); return; }
            Fields(ca[i], cb[i], ca[i].GetType(), $"{path}.{ca[i].GetType().Name}");
        }
        if (a.Transform.ChildCount != b.Transform.ChildCount) { Differences.Add($"{path}: {a.Transform.ChildCount} children against {b.Transform.ChildCount}"); return; }
        for (int i = 0; i < a.Transform.ChildCount; i++)
            Objects(a.Transform.GetChild(i).SceneObject, b.Transform.GetChild(i).SceneObject, $"{path}/{a.Transform.GetChild(i).Name}");
    }

    private void Fields(object a, object b, Type type, string path)
    {
        for (var k = type; k != null && k != typeof(object) && k != typeof(ValueType); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (Skipped.Contains(f.Name) || Skipped.Contains($"{k.Name}.{f.Name}")) continue;
                Value(f.GetValue(a), f.GetValue(b), $"{path}.{f.Name}");
            }
        }
    }

    private readonly HashSet<(object, object)> _seen = new();

    private void Value(object? a, object? b, string path)
    {
        if (Differences.Count > 40) return;
        if (a == null || b == null)
        {
            if (a != null || b != null) Differences.Add($"{path}: {Show(a)} against {Show(b)}");
            return;
        }
        var t = a.GetType();
        if (t != b.GetType()) { Differences.Add($"{path}: {t.Name} against {b.GetType().Name}"); return; }
        if (a is SceneObject or Component)
        {
            bool inside = _inA.Contains(a);
            bool ok = inside ? _pairs.TryGetValue(a, out var twin) && ReferenceEquals(twin, b) : ReferenceEquals(a, b) && !_inB.Contains(b);
            if (!ok) Differences.Add($"{path}: points at {a} against {b}");
            return;
        }
        if (t.IsPrimitive || t.IsEnum || a is string || a is decimal)
        {
            if (!a.Equals(b)) Differences.Add($"{path}: {Show(a)} against {Show(b)}");
            return;
        }
        if (ReferenceEquals(a, b)) return; // shared: an asset, a table of the world
        if (!t.IsValueType && !_seen.Add((a, b))) return;
        switch (a)
        {
            case Delegate da:
                var db = (Delegate)b;
                if (da.Method != db.Method) Differences.Add($"{path}: calls {da.Method.Name} against {db.Method.Name}");
                else Value(da.Target, db.Target, $"{path}()");
                return;
            case IDictionary ma:
                var mb = (IDictionary)b;
                if (ma.Count != mb.Count) { Differences.Add($"{path}: {ma.Count} entries against {mb.Count}"); return; }
                foreach (DictionaryEntry e in ma)
                {
                    if (!mb.Contains(e.Key)) { Differences.Add($"{path}: key {e.Key} only in the fresh copy"); return; }
                    Value(e.Value, mb[e.Key], $"{path}[{e.Key}]");
                }
                return;
            case IEnumerable ea when t.IsArray || t.IsGenericType:
                var la = ea.Cast<object?>().ToList();
                var lb = ((IEnumerable)b).Cast<object?>().ToList();
                if (la.Count != lb.Count) { Differences.Add($"{path}: {la.Count} items against {lb.Count}"); return; }
                for (int i = 0; i < la.Count; i++) Value(la[i], lb[i], $"{path}[{i}]");
                return;
        }
        var name = t.Assembly.GetName().Name ?? "";
        if (name.StartsWith("System", StringComparison.Ordinal)) { if (t.IsValueType && !a.Equals(b)) Differences.Add($"{path}: {a} against {b}"); return; }
        Fields(a, b, t, path);
    }

    private static string Show(object? v) => v == null ? "null" : v is string s ? $"\"{s}\"" : v.ToString() ?? "?";
}
