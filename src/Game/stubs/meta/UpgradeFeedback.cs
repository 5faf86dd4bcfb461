using Engine;
using Engine.Rendering;
using Engine.Tweening;

// TEMPORARY stand-in for the floating gate and crate text: it rises and goes.
public class UpgradeFeedback : Behaviour
{
    public float verticalDuration;
    public float verticalMove;
    public WorldText? popUpText;
    public string gateString = "";
    public Rgba32 color;

    public void FeedbackAnimation()
    {
        if (popUpText != null)
        {
            popUpText.Text = gateString;
            popUpText.Color = color.ToColor();
        }
        Transform.DoLocalMoveY(Transform.LocalPosition.Y + verticalMove, verticalDuration)
            .OnComplete(() => World.Current.Destroy(SceneObject));
    }
}
