using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Tovask.Player;

/// <summary>
/// The floating text a gate or crate shows when it upgrades the gun. Made from a template at the
/// gate and destroyed after its fade, or with its level when the next one loads; it is not pooled.
/// </summary>
public class UpgradeFeedback : Behaviour
{
    public float verticalDuration;
    public float verticalMove;
    public WorldText? popUpText;
    public string gateString = "";
    public Rgba32 color;

    // A level load kills every tween, the fade that would destroy this text among them.
    protected override void OnEnable() => LevelSystem.OnLevelLoaded += GoWithTheLevel;

    protected override void OnDisable() => LevelSystem.OnLevelLoaded -= GoWithTheLevel;

    private void GoWithTheLevel() => World.Current.Destroy(SceneObject);

    public void FeedbackAnimation()
    {
        var text = popUpText;
        if (text != null)
        {
            text.Text = gateString;
            text.Color = color.ToColor();
            Tweens.Kill(text);
        }
        Tweens.Kill(Transform);

        var move = Transform.DoLocalMoveY(Transform.LocalPosition.Y + verticalMove, verticalDuration);
        if (text != null)
            Tweens.To(() => text.Color.A, a => text.Color = text.Color.WithAlpha(a), 0f, verticalDuration)
                .SetTarget(text)
                .OnComplete(() => World.Current.Destroy(SceneObject));
        else
            move.OnComplete(() => World.Current.Destroy(SceneObject));
    }
}
