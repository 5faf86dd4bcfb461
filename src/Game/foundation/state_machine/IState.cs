namespace Vantrel.StateMachine;

/// <summary>A behaviour state: entered, left, and asked each frame for its successor.</summary>
public interface IState
{
    void Start();
    void Exit();
    /// <summary>The state to switch to, or null to stay.</summary>
    IState? Update();
}
