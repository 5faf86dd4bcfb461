namespace Vantrel.StateMachine;

/// <summary>Holds the current state and switches to the successor it names, at most once per step.</summary>
public abstract class StateMachine
{
    public IState? state;

    protected StateMachine() { }

    /// <summary>Starts the current state; the owner calls it once.</summary>
    public abstract void Start();

    /// <summary>One step; the owner calls it once per frame.</summary>
    public virtual void Update()
    {
        if (state == null) return;
        var next = state.Update();
        if (next == null) return;
        // A state that names itself is left and entered again on purpose.
        state.Exit();
        state = next;
        next.Start();
    }

    /// <summary>Replaces the state without running Exit or Start.</summary>
    public void SetState(IState? s) => state = s;
}
