namespace Vantrel.CameraTransition;

/// <summary>A trigger volume that switches to its camera when the player passes into it.</summary>
public sealed class CameraTransitionTrigger : Behaviour
{
    public string camID = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Keys.TAG_PLAYER)) CameraTransition.I.TransitionTo(camID);
    }
}
