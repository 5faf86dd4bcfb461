using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The lifecycle callbacks a behaviour type overrides.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Awake = 1, OnEnable = 2, Start = 4, FixedUpdate = 8, Update = 16, LateUpdate = 32,
    OnOverlay = 64, OnDisable = 128, OnDestroy = 256, TriggerEnter = 512, TriggerExit = 1024,
    ApplicationQuit = 2048,
}

/// <summary>Finds, once per type, which callbacks a behaviour type overrides, so empty ones cost nothing.</summary>
internal static class CallbackTable
{
    private static readonly ConcurrentDictionary<Type, Callbacks> Cache = new();

    private static readonly (string Name, Callbacks Flag)[] Names =
    {
        ("Awake", Callbacks.Awake), ("OnEnable", Callbacks.OnEnable), ("Start", Callbacks.Start),
        ("FixedUpdate", Callbacks.FixedUpdate), ("Update", Callbacks.Update), ("LateUpdate", Callbacks.LateUpdate),
        ("OnOverlay", Callbacks.OnOverlay), ("OnDisable", Callbacks.OnDisable), ("OnDestroy", Callbacks.OnDestroy),
        ("OnTriggerEnter", Callbacks.TriggerEnter), ("OnTriggerExit", Callbacks.TriggerExit),
        ("OnApplicationQuit", Callbacks.ApplicationQuit),
    };

    private static Callbacks FlagOf(string name)
    {
        foreach (var (n, flag) in Names) if (n == name) return flag;
        return Callbacks.None;
    }

    public static Callbacks For(Type t) => Cache.GetOrAdd(t, Compute);

    private static Callbacks Compute(Type t)
    {
        var result = Callbacks.None;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // One pass over the methods: asking for them once per callback name made the first scene
        // build spend tens of milliseconds in reflection.
        foreach (var m in t.GetMethods(flags))
        {
            if (!m.IsVirtual || m.DeclaringType == typeof(Behaviour)) continue;
            var flag = FlagOf(m.Name);
            if (flag == Callbacks.None || (result & flag) != 0) continue;
            if (m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) result |= flag;
        }
        return result;
    }
}
