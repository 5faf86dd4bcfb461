using Vantrel.StateMachine;

/// <summary>Following the player while nothing attackable is in range.</summary>
public class JustFollowState : PetFollowState
{
    public JustFollowState(PetStateMachine stateMachine) : base(stateMachine) { }

    public override void Start() { }

    public override void Exit() { }

    public override IState? Update()
    {
        if (pet.enemiesInRange.Count != 0) return new AttackState(stateMachine);
        FollowStep();
        return null;
    }
}
