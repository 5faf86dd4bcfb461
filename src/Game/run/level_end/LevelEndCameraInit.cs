using Vantrel.CameraTransition;

/// <summary>Lets the game camera see the whole level-end stretch once the gun reaches it.</summary>
public class LevelEndCameraInit : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Keys.TAG_PLAYER)) CameraTransition.I.SetFarClipPlane(ViewDistances.LevelEndFarClip, "game");
    }
}
