/// <summary>Exchanges this object's world position with another's (bound to a button in the scene).</summary>
public sealed class SwapPositionWithOther : Behaviour
{
    public Transform? otherTransform;

    public void Swap()
    {
        if (otherTransform == null)
        {
            Log.Warning("SwapPositionWithOther: assign an 'otherTransform' to swap with.");
            return;
        }
        // Both are read before either moves, so a child of the other still ends at the right place.
        var mine = Transform.Position;
        var theirs = otherTransform.Position;
        Transform.Position = theirs;
        otherTransform.Position = mine;
    }
}
