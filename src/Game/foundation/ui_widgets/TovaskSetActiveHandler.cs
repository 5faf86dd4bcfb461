/// <summary>Remembers which of a set of objects are switched on and puts them back that way later.</summary>
public sealed class TovaskSetActiveHandler : Behaviour
{
    public List<bool> activeStates = new();
    public List<SceneObject> commonUsedObjects = new();

    /// <summary>Records each object's own active flag (its parents' state does not count).</summary>
    public void GetCurrentStates()
    {
        activeStates.Clear();
        foreach (var o in commonUsedObjects) activeStates.Add(o.ActiveSelf);
    }

    /// <summary>Restores the recorded flags; nothing recorded changes nothing.</summary>
    public void SetActiveStates()
    {
        if (activeStates.Count == 0) return;
        // A list grown in the scene after recording has no entry for its newest objects: those keep
        // their state rather than throwing from a button handler.
        int n = Math.Min(activeStates.Count, commonUsedObjects.Count);
        for (int i = 0; i < n; i++) commonUsedObjects[i].SetActive(activeStates[i]);
    }
}
