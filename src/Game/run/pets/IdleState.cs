/*
 * Runs an endless hover tween from Start until Update sees playerHasIt, when Exit clears the way
 * for following.
 */
using Vantrel.StateMachine;

/// <summary>Hovering in place until the pet belongs to the player; previews never leave it.</summary>
public class IdleState : IState
{
    private const float HoverDuration = 1f;
    private const float TurnDuration = 0.3f;

    public PetStateMachine stateMachine;
    public PetController pet;

    public IdleState(PetStateMachine stateMachine)
    {
        this.stateMachine = stateMachine;
        pet = stateMachine.pet;
    }

    public void Start()
    {
        // The move is relative, so the pet bobs between its starting height and animUpwardAmount
        // above it.
        pet.Transform.DoMoveY(pet.animUpwardAmount, HoverDuration).SetRelative()
            .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    public void Exit()
    {
        var root = pet.Transform;
        // The hover never ends by itself and would fight the follow step.
        root.DoKill();
        root.DoRotate(PetController.RunFacing, TurnDuration);
        pet.SetRange();
    }

    public IState? Update() => pet.playerHasIt ? new JustFollowState(stateMachine) : null;
}
