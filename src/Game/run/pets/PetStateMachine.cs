using Vantrel.StateMachine;

/// <summary>The state machine of one pet; the pet drives it every frame.</summary>
public class PetStateMachine : StateMachine
{
    public PetController pet;

    public PetStateMachine(PetController pet) => this.pet = pet;

    public override void Start() => state?.Start();
}
