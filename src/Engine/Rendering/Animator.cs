namespace Engine.Rendering;

/// <summary>
/// An animator: named parameters (triggers, bools, floats, ints) and a current state. Transitions
/// of its <see cref="Controller"/> move between states when their condition holds; a
/// <see cref="PoseAnimator"/> on the model shows each state as a simple procedural pose.
/// </summary>
public sealed class Animator : Behaviour
{
    public AnimatorController? Controller;
    public float Speed = 1f;
    /// <summary>Name of the current state.</summary>
    public string State => throw new NotImplementedException();
    /// <summary>Seconds spent in the current state (scaled by <see cref="Speed"/>).</summary>
    public float StateTime => throw new NotImplementedException();

    public void SetTrigger(string name) => throw new NotImplementedException();
    public void ResetTrigger(string name) => throw new NotImplementedException();
    public void SetBool(string name, bool value) => throw new NotImplementedException();
    public bool GetBool(string name) => throw new NotImplementedException();
    public void SetFloat(string name, float value) => throw new NotImplementedException();
    public float GetFloat(string name) => throw new NotImplementedException();
    public void SetInteger(string name, int value) => throw new NotImplementedException();
    public int GetInteger(string name) => throw new NotImplementedException();
    /// <summary>Jumps to a state at once.</summary>
    public void Play(string state) => throw new NotImplementedException();
}
