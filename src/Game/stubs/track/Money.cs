using System.Numerics;
using Engine;

// TEMPORARY stand-in for a coin; removed when the props land.
public class Money : Behaviour
{
    public Vector3 initPosition;
    public int moneyAmount;

    protected override void Start() => initPosition = Transform.LocalPosition;
}
