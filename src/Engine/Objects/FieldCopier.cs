using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Engine;

/// <summary>
/// The field copy of one class (a component, or a plain data class of ours) for <see cref="Cloner"/>,
/// compiled once per type: fields of plain values (numbers, vectors, colours, enums, strings,
/// structs without references) are assigned directly; every other field goes through
/// <see cref="Cloner.CopyValue"/> for remapping and deep copy. Reading and writing fields by
/// reflection boxed every value and made level loads slow.
/// </summary>
internal static class FieldCopier
{
    public delegate void Copy(object source, object destination, Dictionary<object, object> map, Dictionary<object, object> visited);

    private static readonly ConcurrentDictionary<Type, Copy> Cache = new();
    private static readonly MethodInfo SetValue = typeof(FieldInfo).GetMethod(nameof(FieldInfo.SetValue), new[] { typeof(object), typeof(object) })!;
    private static readonly MethodInfo CopyValueInto = typeof(Cloner).GetMethod(nameof(Cloner.CopyValueInto), BindingFlags.Static | BindingFlags.NonPublic)!;

    public static Copy For(Type type, FieldInfo[] fields, Func<Type, bool> isPlain)
    {
        // Looked up first: a factory closure made on every call would allocate per copied object.
        if (Cache.TryGetValue(type, out var copy)) return copy;
        return Cache.GetOrAdd(type, Build(type, fields, isPlain));
    }

    private static Copy Build(Type type, FieldInfo[] fields, Func<Type, bool> isPlain)
    {
        var src = Expression.Parameter(typeof(object), "src");
        var dst = Expression.Parameter(typeof(object), "dst");
        var map = Expression.Parameter(typeof(Dictionary<object, object>), "map");
        var visited = Expression.Parameter(typeof(Dictionary<object, object>), "visited");
        var s = Expression.Variable(type, "s");
        var d = Expression.Variable(type, "d");
        var body = new List<Expression>
        {
            Expression.Assign(s, Expression.Convert(src, type)),
            Expression.Assign(d, Expression.Convert(dst, type)),
        };
        foreach (var f in fields)
        {
            Expression value = Expression.Field(s, f);
            if (!isPlain(f.FieldType))
                value = Expression.Convert(Expression.Call(CopyValueInto, Expression.Convert(value, typeof(object)),
                    Expression.Convert(Expression.Field(d, f), typeof(object)), map, visited), f.FieldType);
            // A readonly field of a data class can only be set through reflection.
            body.Add(f.IsInitOnly
                ? Expression.Call(Expression.Constant(f), SetValue, Expression.Convert(d, typeof(object)), Expression.Convert(value, typeof(object)))
                : Expression.Assign(Expression.Field(d, f), value));
        }
        var block = Expression.Block(new[] { s, d }, body);
        return Expression.Lambda<Copy>(block, src, dst, map, visited).Compile();
    }
}
