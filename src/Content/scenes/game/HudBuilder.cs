using static Content.Scenes.Game.UiKit;

namespace Content.Scenes.Game;

/// <summary>The in-run layer: the money counter in the top corner and the grenade timer.</summary>
public static class HudBuilder
{
    public sealed record Parts(SceneObject GameUI, Score Score, SceneObject GrenadeTimer, Image GrenadeFill);

    public static Parts Build(GameSceneContext ctx)
    {
        var gameUI = Fill("GameUI", ctx.Canvas.Transform);

        // The money: a dark pill with the coin the multiplier's coins fly to.
        var money = Rect("Money", gameUI, new Vector2(1f, 1f), new Vector2(-30f, -40f), new Vector2(300f, 110f));
        Panel(money, Palette.PanelDark, 55).RaycastTarget = false;
        // The amount keeps clear of the coin and shrinks to fit big balances.
        var coin = Rect("Coin", money, new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(90f, 90f));
        Icon(coin, IconKind.Coin, Palette.Coin);
        var amount = Rect("Amount", money, new Vector2(1f, 0.5f), new Vector2(-20f, 0f), new Vector2(166f, 90f));
        var amountText = Label(amount, "$0", 64f, Palette.White, 3f, Engine.Rendering.TextAlign.Right);
        amountText.AutoSize = true;
        var score = money.SceneObject.AddComponent<Score>();
        score.scoreText = amountText;
        score.scoreImgTr = coin;

        // The grenade timer: a ring that fills up to the next grenade, under the money counter (the
        // settings gear holds the other corner through the run).
        var timer = Rect("GrenadeTimer", gameUI, new Vector2(1f, 1f), new Vector2(-30f, -175f), new Vector2(150f, 150f));
        Disc(timer, Palette.PanelDark);
        var fillRect = Fill("Fill", timer);
        var fill = fillRect.SceneObject.AddComponent<Image>();
        fill.Sprite = SpriteFactory.Ring(128, 18);
        fill.Color = Palette.ButtonOrange;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        var bomb = Rect("Bomb", timer, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70f, 70f));
        Disc(bomb, Palette.Ink);
        var fuse = Rect("Fuse", timer, new Vector2(0.5f, 0.5f), new Vector2(22f, 34f), new Vector2(26f, 26f));
        Icon(fuse, IconKind.Star, Palette.Coin);
        timer.SceneObject.SetActive(false);

        return new Parts(gameUI.SceneObject, score, timer.SceneObject, fill);
    }
}
