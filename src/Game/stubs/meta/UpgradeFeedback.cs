using Engine;

// TEMPORARY stand-in for the floating gate text: it goes at once.
public class UpgradeFeedback : Behaviour
{
    public void FeedbackAnimation() => SceneObject.Destroy();
}
