namespace Tovask.Player;

// TEMPORARY stand-in for the stack wall's knock-back; removed when steering lands.
public partial class Movement
{
    public float currentSpeed;

    protected override void Start() => currentSpeed = forwardSpeed;

    public void Backward() => forwardSpeed = currentSpeed * -1.5f;
}
