using Engine.Tweening;

namespace Content.Scenes.Game;

/// <summary>
/// Screens that open and close ease in instead of cutting: each time the UI state machine switches
/// a panel on, its dim backdrop fades up and its card pops to size. Only parts that no other code
/// tweens carry a transition, since every enable resets the transform's tweens (the offer pop-ups
/// and the skin-set claim animate themselves).
/// </summary>
public static class TransitionsBuilder
{
    public const float Duration = 0.3f;

    private static readonly string[] Backdrops = { "Backdrop", "Dim" };
    private static readonly string[] Cards = { "Ribbon", "InfoCard", "HeaderBanner", "Title", "Base", "Header", "Tabs" };

    public static void Build(GameSceneContext ctx)
    {
        var ui = ctx.Ui;
        // The shop's screen is made when first shown; it dresses itself then.
        var panels = new[] { ui.winTitle, ui.loseTitle, ui.rareItemOfferUI, ui.bonusLevelLostUI };
        foreach (var panel in panels)
            if (panel != null) Dress(panel);
        // The settings' debug panel opens with the drop-down.
        if (ui.settingsUI != null && Find(ui.settingsUI.Transform, "DebugPanel") is { } debug) PopIn(debug);
    }

    /// <summary>Gives the panel's backdrop its fade and its cards their pop.</summary>
    public static void Dress(SceneObject panel)
    {
        foreach (var child in panel.Transform.Children)
        {
            string name = child.SceneObject.Name;
            if (Backdrops.Contains(name) && child.SceneObject.GetComponent<Image>() != null) FadeIn(child.SceneObject);
            else if (Cards.Contains(name)) PopIn(child.SceneObject);
        }
    }

    /// <summary>The card grows from nothing to its size, overshooting a little.</summary>
    public static UIObjectTransition PopIn(SceneObject card)
    {
        var t = Add(card);
        t.turnOnTransition = TransitionType.Scale;
        t.turnOffTransition = TransitionType.Scale;
        t.animEase = Ease.OutBack;
        return t;
    }

    /// <summary>The backdrop's own alpha rises from clear to the alpha it was built with.</summary>
    public static UIObjectTransition FadeIn(SceneObject backdrop)
    {
        float alpha = backdrop.GetComponent<Image>()!.Color.A;
        var t = Add(backdrop);
        t.turnOnTransition = TransitionType.Fade;
        t.turnOffTransition = TransitionType.Fade;
        t.turnOnFadeValue = alpha;
        return t;
    }

    private static UIObjectTransition Add(SceneObject o)
    {
        // The panels are off while the scene is built, so each wakes at its first showing.
        var t = o.AddComponent<UIObjectTransition>();
        t.turnOnAtStart = true;
        t.turnOnDelayTime = 0f;
        t.turnOnDuration = Duration;
        t.turnOffDuration = Duration;
        return t;
    }

    private static SceneObject? Find(Transform parent, string name)
    {
        foreach (var c in parent.Children) if (c.SceneObject.Name == name) return c.SceneObject;
        return null;
    }
}
