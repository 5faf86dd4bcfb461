using Vantrel.Core;

namespace Tovask.Player;

// TEMPORARY stand-in for the forward run and steering; removed when the real one lands.
public class Movement : Singleton<Movement>
{
    public float forwardSpeed;
    public bool moveOnHold;
    /// <summary>A finger is on the screen.</summary>
    public bool canMove;
}
