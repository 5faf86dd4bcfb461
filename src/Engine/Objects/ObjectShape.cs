using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The kinds of an object's components, in order (its transform's first). A destroyed copy's object
/// can stand in for a fresh one exactly where the shapes are the same: its components are then
/// reset and their fields copied in, one for one.
/// </summary>
internal sealed class ObjectShape
{
    private static readonly ConcurrentDictionary<Type[], ObjectShape> Known = new(new TypesComparer());

    public readonly Type[] Types;

    private ObjectShape(Type[] types) { Types = types; }

    /// <summary>The shape of a template object's live components (one instance per shape).</summary>
    public static ObjectShape Of(SceneObject o)
    {
        var types = new List<Type>(o.componentCount);
        foreach (var c in o.components) if (!c.destroyed) types.Add(c.GetType());
        var key = types.ToArray();
        return Known.GetOrAdd(key, static k => new ObjectShape(k));
    }

    /// <summary>True while a template object's live components are still of these kinds, in this order.</summary>
    public bool Describes(SceneObject template)
    {
        int i = 0;
        foreach (var c in template.components)
        {
            if (c.destroyed) continue;
            if (i == Types.Length || c.GetType() != Types[i]) return false;
            i++;
        }
        return i == Types.Length;
    }

    /// <summary>True while <paramref name="o"/> still holds exactly components of these kinds, in this order.</summary>
    public bool Fits(SceneObject o)
    {
        if (o.componentCount != Types.Length) return false;
        for (int i = 0; i < Types.Length; i++)
        {
            var c = o.componentArray[i];
            if (c.GetType() != Types[i] || !ReuseReset.Allowed(Types[i])) return false;
        }
        return true;
    }

    private sealed class TypesComparer : IEqualityComparer<Type[]>
    {
        public bool Equals(Type[]? a, Type[]? b) => a != null && b != null && a.AsSpan().SequenceEqual(b);

        public int GetHashCode(Type[] types)
        {
            var h = new HashCode();
            foreach (var t in types) h.Add(t);
            return h.ToHashCode();
        }
    }
}
