/// <summary>A block of a stack that shatters off sideways, away from its parent's centre line.</summary>
public class StackPart : Behaviour
{
    public Rigidbody? rigidBody;
    public ShapeRenderer? meshRender;

    protected override void Awake()
    {
        rigidBody = GetComponent<Rigidbody>();
        meshRender = GetComponent<ShapeRenderer>();
    }

    public void Shatter()
    {
        if (rigidBody == null) return;
        rigidBody.IsKinematic = false;
        var parentPosition = (Transform.Parent ?? Transform).Position;
        // A primitive is drawn centred on its object, so that is the centre of its bounds.
        var centre = (meshRender != null ? meshRender.Transform : Transform).Position;
        var side = parentPosition.X - centre.X < 0f ? Vector3.UnitX : -Vector3.UnitX;
        var direction = Vector3.Normalize(Vector3.UnitY + side);
        int force = Rand.Range(20, 35);
        int torque = Rand.Range(110, 180);
        // Pushed at the parent's position, off the block's centre, so it also spins about the depth axis.
        rigidBody.AddForceAtPosition(direction * force, parentPosition, ForceMode.Impulse);
        rigidBody.AddTorque(-Vector3.UnitX * torque, ForceMode.Force);
        rigidBody.Velocity = new Vector3(0f, -1f, 0f);
    }
}
