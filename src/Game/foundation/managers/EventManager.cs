using Vantrel.Core;

namespace Managers;

/// <summary>Events by name; each listener receives the same message map.</summary>
public class EventManager : Singleton<EventManager>
{
    private Dictionary<string, List<Action<Dictionary<string, object>>>>? eventDictionary;

    // Made on first use, so a manager whose Awake has not run yet (a scene still being built) still works.
    private Dictionary<string, List<Action<Dictionary<string, object>>>> Events => eventDictionary ??= new();

    public static void StartListening(string eventName, Action<Dictionary<string, object>> listener)
    {
        var events = I.Events;
        if (!events.TryGetValue(eventName, out var listeners))
        {
            listeners = new List<Action<Dictionary<string, object>>>();
            events[eventName] = listeners;
        }
        listeners.Add(listener);
    }

    /// <summary>Removes the most recent registration of <paramref name="listener"/>; the entry stays, even when empty.</summary>
    public static void StopListening(string eventName, Action<Dictionary<string, object>> listener)
    {
        if (!I.Events.TryGetValue(eventName, out var listeners)) return;
        int last = listeners.LastIndexOf(listener);
        if (last >= 0) listeners.RemoveAt(last);
    }

    public static void TriggerEvent(string eventName, Dictionary<string, object> message)
    {
        if (!I.Events.TryGetValue(eventName, out var listeners) || listeners.Count == 0) return;
        // A listener may stop listening while the event runs; this call still reaches everyone registered at its start.
        foreach (var listener in listeners.ToArray()) listener(message);
    }
}
