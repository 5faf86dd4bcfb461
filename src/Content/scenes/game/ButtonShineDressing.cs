namespace Content.Scenes.Game;

/// <summary>
/// Gives a button the pulse and the sweeping shine stripe that draw the eye to it. The stripe
/// sweeps inside a clip a little inside the button's rounded ends, so it never shows past them.
/// </summary>
internal static class ButtonShineDressing
{
    private const float StripeWidth = 56f;
    private static readonly Color Stripe = Palette.White.WithAlpha(0.35f);

    public static ButtonShine Add(SceneObject button, ButtonShine.AnimationStyle style)
    {
        var rect = (RectTransform)button.Transform;
        var size = rect.SizeDelta;
        float inset = MathF.Min(size.Y * 0.18f, 30f);
        var clip = RectTransform.Create("ShineClip", rect);
        clip.Stretch();
        clip.SizeDelta = new Vector2(-2f * inset, -2f * inset);
        // A scroll view switched off scrolls nothing but still clips what lies under it.
        clip.SceneObject.AddComponent<ScrollView>().Enabled = false;
        // Under the caption and icon, which were made first: the stripe passes behind them.
        clip.SetAsFirstSibling();

        var stripe = RectTransform.Create("Shine", clip);
        stripe.AnchorMin = new Vector2(0.5f, 0f);
        stripe.AnchorMax = new Vector2(0.5f, 1f);
        stripe.SizeDelta = new Vector2(StripeWidth, 0f);
        UiKit.Sliced(stripe, SpriteFactory.RoundedRect(32, 32, 12), Stripe, raycast: false);

        var shine = button.AddComponent<ButtonShine>();
        shine.style = style;
        shine.shineImage = stripe;
        shine.shineOffset = size.X / 2f + StripeWidth;
        stripe.LocalPosition = new Vector3(-shine.shineOffset, 0f, 0f);
        return shine;
    }
}
