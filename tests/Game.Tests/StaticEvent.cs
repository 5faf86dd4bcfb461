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
        (field.GetValue(null) as Delegate)?.DynamicInvoke(args);
    }
}
