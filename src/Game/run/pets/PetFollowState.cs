using Vantrel.StateMachine;

/// <summary>
/// What following and attacking share: the values taken from the pet when the state is made, and
/// the follow step that eases the pet toward the followed object and turns its model back to rest.
/// </summary>
public abstract class PetFollowState : IState
{
    public PetStateMachine stateMachine;
    public PetController pet;
    public Transform petTransform;
    public Transform? followTarget;
    public Vector3 followOffset;
    public float followLerpTime;
    public Quaternion newRotation;

    protected PetFollowState(PetStateMachine stateMachine)
    {
        this.stateMachine = stateMachine;
        pet = stateMachine.pet;
        petTransform = pet.Transform;
        followTarget = pet.followTarget;
        followOffset = pet.followOffset;
        followLerpTime = pet.followLerpTime;
        newRotation = MathX.Euler(0f, 180f, 0f);
    }

    public abstract void Start();
    public abstract void Exit();
    public abstract IState? Update();

    protected void FollowStep()
    {
        float dt = Time.DeltaTime;
        if (followTarget != null && followTarget.IsAlive)
        {
            float k = MathX.Clamp01(followLerpTime * dt * 50f);
            var p = petTransform.Position;
            petTransform.Position = p + (followTarget.Position + followOffset - p) * k;
        }
        var model = pet.pet;
        if (model != null) model.Rotation = Quaternion.Lerp(model.Rotation, newRotation, MathX.Clamp01(dt * 0.15f * 50f));
    }
}
