namespace Managers;

/// <summary>
/// Home of the state-change handler type shared by every manager, so subscribers of all managers
/// name one delegate type, <c>ManagerBase.OnStateChangeHandler</c>, whatever the manager's state enum.
/// </summary>
public static class ManagerBase
{
    /// <summary>Takes no arguments: handlers read the manager's <c>state</c>.</summary>
    public delegate void OnStateChangeHandler();
}
