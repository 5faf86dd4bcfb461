using Managers;
using Vantrel.UIViewManager;

/// <summary>
/// An offer pop-up: a backdrop that fades in behind a panel that grows with a small overshoot.
/// Its close sets the next UI state at once and hides the pop-up when the backdrop has faded out.
/// </summary>
public abstract class OfferPopupView : ViewBase
{
    public const float BackdropAlpha = 0.95f;

    public Image? backgroundImage;
    public SceneObject? content;
    public float initialDelay = 0.5f;

    /// <summary>The UI state the close leads to.</summary>
    protected abstract UIState NextState();

    public override void Show()
    {
        base.Show();
        ShowBackground();
        if (content == null) return;
        var panel = content.Transform;
        // A close still fading out would otherwise hide the pop-up just shown again.
        Tweens.Kill(panel);
        panel.LocalScale = System.Numerics.Vector3.Zero;
        content.SetActive(true);
        var grow = Tweens.Sequence();
        grow.AppendInterval(initialDelay);
        grow.Append(panel.DoScale(1.12f, 0.3f));
        grow.Append(panel.DoScale(1f, 0.22f));
        grow.SetTarget(panel);
    }

    public void ShowBackground()
    {
        if (backgroundImage == null) return;
        Tweens.Kill(backgroundImage);
        backgroundImage.SceneObject.SetActive(true);
        backgroundImage.DoFade(BackdropAlpha, initialDelay);
    }

    public void HideBackground()
    {
        if (backgroundImage == null)
        {
            Hide();
            return;
        }
        Tweens.Kill(backgroundImage);
        var backdrop = backgroundImage;
        backdrop.DoFade(0f, initialDelay * 0.5f).OnComplete(() =>
        {
            backdrop.SceneObject.SetActive(false);
            Hide();
        });
    }

    /// <summary>The decline button, and the offer's rewarded button once its reward is given.</summary>
    public void NoThanksButttonClicked()
    {
        HideBackground();
        UIManager.I.SetState(NextState());
    }
}
