using System.Reflection;

namespace Game.Tests;

/// <summary>
/// Raises a static event of another feature the way its owner would (a gate levelling up, the gun
/// evolving, a shop claim), without setting the owner up.
/// </summary>
public static class StaticEvent
{
    public static void Raise(Type owner, string name, params object?[] args)
    {
        var field = owner.GetField(name, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
            ?? throw new MissingFieldException(owner.Name, name);
        switch (field.GetValue(null))
        {
            case null: return;
            case Delegate d: d.DynamicInvoke(args); return;
            case var listeners:
                // A listener list: raised through its Invoke, as the owner raises it.
                var handler = listeners.GetType().GetGenericArguments()[0];
                var invoke = typeof(Engine.ListenersRaise).GetMethods()
                    .Single(m => m.Name == "Invoke" && m.GetParameters().Length == 1 + args.Length);
                if (invoke.IsGenericMethodDefinition) invoke = invoke.MakeGenericMethod(handler.GetGenericArguments());
                invoke.Invoke(null, new[] { listeners }.Concat(args).ToArray());
                return;
        }
    }
}
