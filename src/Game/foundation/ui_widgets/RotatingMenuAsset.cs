/// <summary>
/// Turns a preview model about one of its local axes like a turntable, in scaled time (a paused game
/// stops it). Previews that should stand still get <see cref="rotateSpeed"/> 0.
/// </summary>
public sealed class RotatingMenuAsset : Behaviour
{
    public float rotateSpeed = 20f;
    public RotateTo rotateAroundAxis = RotateTo.Back;
    public float constRotateSpeed = 20f;
    public Vector3 rotateVector;

    protected override void Start() => SetRotateVector();

    protected override void Update()
    {
        // Read again each frame so a change of axis made by the scene or a panel shows at once.
        SetRotateVector();
        Transform.Rotate(rotateVector * (rotateSpeed * Time.DeltaTime), Space.Self);
    }

    public void SetRotateSpeed(float speed) => rotateSpeed = speed;

    public void ResetRotateParentPosition() => Transform.LocalPosition = Vector3.Zero;

    public void ResetRotateParentRotation() => Transform.LocalRotation = Quaternion.Identity;

    private void SetRotateVector()
    {
        rotateVector = rotateAroundAxis switch
        {
            RotateTo.Left => new Vector3(-1, 0, 0),
            RotateTo.Right => new Vector3(1, 0, 0),
            RotateTo.Back => new Vector3(0, 0, -1),
            RotateTo.Forward => new Vector3(0, 0, 1),
            RotateTo.Up => new Vector3(0, 1, 0),
            RotateTo.Down => new Vector3(0, -1, 0),
            _ => rotateVector,
        };
    }
}
