namespace Engine.Rendering;

/// <summary>One transition: from a state (or any state with "*") to another when a parameter condition holds.</summary>
public sealed class AnimatorTransition
{
    public string From = "*";
    public string To = "";
    /// <summary>A trigger that fires the transition (consumed), or null.</summary>
    public string? Trigger;
    /// <summary>A bool that must be true, or null.</summary>
    public string? WhenTrue;
    /// <summary>A bool that must be false, or null.</summary>
    public string? WhenFalse;
}

/// <summary>States and transitions of an animator, shared by every model that uses it.</summary>
public sealed class AnimatorController : Asset
{
    public string DefaultState = "Idle";
    public List<AnimatorTransition> Transitions = new();
}
