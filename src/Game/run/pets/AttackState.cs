/*
 * Fires from a routine started with the state, while Update moves the pet and leaves for
 * JustFollowState once no target remains.
 */
using Vantrel.StateMachine;

/// <summary>Following the player and firing at the first target in range every 2 s.</summary>
public class AttackState : PetFollowState
{
    private const float ShotInterval = 2f;

    public AttackState(PetStateMachine stateMachine) : base(stateMachine) { }

    public override void Start() => pet.StartRoutine(AttackRoutine());

    /// <summary>
    /// Without this the loop could outlive the state and double the fire rate after a quick return.
    /// </summary>
    public override void Exit() => pet.StopAllRoutines();

    public override IState? Update()
    {
        if (pet.enemiesInRange.Count == 0) return new JustFollowState(stateMachine);
        FollowStep();
        return null;
    }

    private IEnumerator AttackRoutine()
    {
        var wait = new WaitSeconds(ShotInterval);
        while (pet.enemiesInRange.Count > 0)
        {
            pet.Attack();
            yield return wait;
        }
    }
}
