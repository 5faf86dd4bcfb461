using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Engine;

/// <summary>
/// Puts back, in a reused component, what the copy of instantiate leaves at a fresh component's own
/// value: delegates and fields marked <see cref="NotCopiedAttribute"/> go back to their default, and
/// runtime containers held in readonly fields (lists, dictionaries, sets, queues, stacks) are emptied.
/// Compiled once per type. A kind whose made state is something else (an initialiser on a field the
/// copy leaves alone) cannot be reset this way and is never reused.
/// </summary>
internal static class ReuseReset
{
    private static readonly ConcurrentDictionary<Type, (Action<object> Reset, bool Allowed)> Cache = new();

    public static Action<object> For(Type type) => Get(type).Reset;

    /// <summary>False for a kind whose made state this reset cannot bring back.</summary>
    public static bool Allowed(Type type) => Get(type).Allowed;

    private static (Action<object> Reset, bool Allowed) Get(Type type)
    {
        if (Cache.TryGetValue(type, out var entry)) return entry;
        return Cache.GetOrAdd(type, Build(type));
    }

    private static (Action<object>, bool) Build(Type type)
    {
        var obj = Expression.Parameter(typeof(object), "obj");
        var it = Expression.Variable(type, "it");
        var body = new List<Expression> { Expression.Assign(it, Expression.Convert(obj, type)) };
        bool allowed = true;
        foreach (var f in LeftAlone(type))
        {
            var field = Expression.Field(it, f);
            if (f.IsInitOnly)
            {
                // A helper object of ours made once per component (a kept wait, a kept call) carries
                // state of its last life that no reset here can know: such a kind is never reused.
                if (HoldsOwnState(f.FieldType)) allowed = false;
                if (!IsContainer(f.FieldType)) continue; // a delegate, a value, a framework object
                var clear = f.FieldType.GetMethod("Clear", Type.EmptyTypes)!;
                body.Add(Expression.IfThen(Expression.NotEqual(field, Expression.Constant(null, f.FieldType)), Expression.Call(field, clear)));
            }
            else
            {
                body.Add(Expression.Assign(field, Expression.Default(f.FieldType)));
            }
        }
        // A kind with a reset of its own puts back its made state itself.
        var own = type.GetMethod(nameof(Component.ResetForReuse), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType;
        bool resetsItself = own != typeof(Component) && own != typeof(Behaviour) && own != typeof(Transform);
        if (!resetsItself) allowed = allowed && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null && MadeStateIsDefault(type);
        var lambda = Expression.Lambda<Action<object>>(Expression.Block(new[] { it }, body), obj).Compile();
        return (lambda, allowed);
    }

    /// <summary>The fields of the type's own levels (below the engine's component bases) the copy does not set.</summary>
    internal static IEnumerable<FieldInfo> LeftAlone(Type type)
    {
        for (var k = type; k != null && k != typeof(Behaviour) && k != typeof(Component) && k != typeof(Transform) && k != typeof(object); k = k.BaseType)
        {
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                bool notCopied = f.IsDefined(typeof(NotCopiedAttribute))
                    || (Nullable.GetUnderlyingType(f.FieldType) ?? f.FieldType).IsDefined(typeof(NotCopiedAttribute), inherit: true);
                if (f.IsInitOnly || notCopied || typeof(Delegate).IsAssignableFrom(f.FieldType)) yield return f;
            }
        }
    }

    private static bool HoldsOwnState(Type t)
    {
        if (t.IsArray) return !typeof(Delegate).IsAssignableFrom(t.GetElementType()); // values filled in play
        if (t.IsValueType || typeof(Delegate).IsAssignableFrom(t) || IsContainer(t)) return false;
        var name = t.Assembly.GetName().Name ?? "";
        return !name.StartsWith("System", StringComparison.Ordinal);
    }

    private static bool IsContainer(Type t)
    {
        if (!t.IsGenericType) return false;
        var d = t.GetGenericTypeDefinition();
        return d == typeof(List<>) || d == typeof(Dictionary<,>) || d == typeof(HashSet<>) || d == typeof(Queue<>) || d == typeof(Stack<>);
    }

    /// <summary>
    /// A fresh component's value of every field the reset sets must be that field's default; the
    /// made state is read from a component made outside every world.
    /// </summary>
    private static bool MadeStateIsDefault(Type type)
    {
        object made;
        try { made = World.WithoutCurrent(() => Activator.CreateInstance(type)!); }
        catch { return false; }
        foreach (var f in LeftAlone(type))
        {
            if (f.IsInitOnly) continue;
            var v = f.GetValue(made);
            if (v == null) continue;
            if (!f.FieldType.IsValueType) return false;
            if (!v.Equals(Activator.CreateInstance(f.FieldType))) return false;
        }
        return true;
    }
}
