using System.Reflection;

namespace Game.Tests.Pets;

/// <summary>Raises a static event of another feature the way its owner would, without setting the owner up.</summary>
internal static class StaticEvent
{
    public static void Raise(Type owner, string name)
    {
        var field = owner.GetField(name, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
            ?? throw new MissingFieldException(owner.Name, name);
        (field.GetValue(null) as Delegate)?.DynamicInvoke();
    }
}
