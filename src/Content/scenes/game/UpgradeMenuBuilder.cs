using AdIntegration;
using Tovask.Upgrade;
using static Content.Scenes.Game.UiKit;

namespace Content.Scenes.Game;

/// <summary>
/// The permanent upgrades on the start screen: three cards (damage, fire rate, weapon), each with
/// its level, the next level, and a price button that turns into a free-for-a-video button.
/// </summary>
public static class UpgradeMenuBuilder
{
    private static readonly Vector2 CardSize = new(320f, 440f);
    /// <summary>
    /// The pause a card's buttons want after a tap on a button that has since gone (Button.SettleSeconds):
    /// both spend what is the player's, money or the time of a video. Quick taps on NO THANKS that run
    /// on once the start screen is back must not buy upgrades under the finger, and the FREE button that
    /// comes up in place of the price when the last paid level empties the purse must not start a
    /// video: a run of quick taps on the price stops at the last level paid for.
    /// </summary>
    public const float SettleSeconds = 0.4f;

    public sealed record Card(RectTransform Root, UiText Price, UiText Level, UiText Next, Button Pay, Image PayFace, Image Coin,
        SceneObject Rewarded);

    public static UpgradeManager Build(GameSceneContext ctx, RectTransform buttons, Score score)
    {
        var up = new SceneObject("UpgradeManager").AddComponent<UpgradeManager>();
        up.score = score;
        up.damageUpgradeSO = UpgradeTuning.damageUpgradeSO();
        up.fireRateUpgradeSO = UpgradeTuning.fireRateUpgradeSO();
        up.weaponUpgradeSO = UpgradeTuning.weaponUpgradeSO();

        var damage = UpgradeCard<DamageUpgradeView, DamageUpgradeRewardedButton>(buttons, "Damage", -345f, "DAMAGE", IconKind.Star,
            Color.Hex("#FF5E5B"), () => up.UpgradeDamage(true));
        up.damagePanel = damage.Root;
        (up.damagePriceText, up.damageLevelText, up.damageNextLevelText) = (damage.Price, damage.Level, damage.Next);
        (up.damageUpgradeBtn, up.damageButtonImage, up.damageMoneyImage) = (damage.Pay, damage.PayFace, damage.Coin);

        var fireRate = UpgradeCard<FireRateUpgradeView, RateUpgradeRewardedButton>(buttons, "FireRate", 0f, "FIRE RATE", IconKind.ArrowUp,
            Color.Hex("#3FA9F5"), () => up.UpgradeFireRate(true));
        up.fireRatePanel = fireRate.Root;
        (up.fireRatePriceText, up.fireRateLevelText, up.fireRateNextLevelText) = (fireRate.Price, fireRate.Level, fireRate.Next);
        (up.fireRateUpgradeBtn, up.fireRateButtonImage, up.fireRateMoneyImage) = (fireRate.Pay, fireRate.PayFace, fireRate.Coin);

        var weapon = UpgradeCard<WeaponUpgradeView, WeaponUpgradeRewardedButton>(buttons, "Weapon", 345f, "WEAPON", IconKind.Gear,
            Color.Hex("#2BC16B"), () => up.UpgradeWeapon(true));
        up.weaponPanel = weapon.Root;
        (up.weaponPriceText, up.weaponLevelText, up.weaponNextLevelText) = (weapon.Price, weapon.Level, weapon.Next);
        (up.weaponUpgradeBtn, up.weaponButtonImage, up.weaponMoneyImage) = (weapon.Pay, weapon.PayFace, weapon.Coin);
        // A tag over the weapon card keeps the gun's level in sight after the level row hides at the
        // last model; it stands clear of the card's icon and title.
        var tag = Rect("WeaponLevelIndicator", weapon.Root.Transform, new Vector2(0.5f, 1f), new Vector2(0f, 54f), new Vector2(96f, 46f));
        Panel(tag, Palette.PanelDark, 23).RaycastTarget = false;
        up.weaponLevelIndicatorText = Label(Rect("Text", tag, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(92f, 42f)), "Lvl 1", 30f,
            Palette.White, 0f);

        // The start button hides the damage and fire-rate cards with the rest of the menu.
        ctx.PlayerActor.damageUpgrade = damage.Root.SceneObject;
        ctx.PlayerActor.fireRateUpgrade = fireRate.Root.SceneObject;
        return up;
    }

    /// <summary>
    /// A card whose price button buys <paramref name="upgrade"/> and whose other button gives it for a
    /// video, with the view that switches between the two.
    /// </summary>
    private static Card UpgradeCard<TView, TRewarded>(RectTransform parent, string name, float x, string title, IconKind icon,
        Color colour, Action upgrade)
        where TView : UpgradeViewBase, new()
        where TRewarded : RewardedAdButtonBase, new()
    {
        var card = BuildCard(parent, name, x, title, icon, colour);
        card.Pay.OnClick.AddListener(upgrade);
        card.Rewarded.AddComponent<TRewarded>();
        var view = card.Root.SceneObject.AddComponent<TView>();
        view.upgradeButtonGO = card.Pay.SceneObject;
        view.upgradeButtonRewardedGO = card.Rewarded;
        return card;
    }

    private static Card BuildCard(RectTransform parent, string name, float x, string title, IconKind icon, Color colour)
    {
        var root = Rect(name + "Card", parent, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), CardSize);
        var back = Panel(root, Palette.White, 44);
        back.RaycastTarget = false;

        // Laid out from the card's centre: title, badge, level, next level, then the button at the foot.
        var c = new Vector2(0.5f, 0.5f);
        Label(Rect("Title", root, c, new Vector2(0f, 176f), new Vector2(300f, 56f)), title, 42f, colour, 0f);
        var badge = Rect("Badge", root, c, new Vector2(0f, 98f), new Vector2(104f, 104f));
        Disc(badge, colour);
        Icon(Rect("Icon", badge, c, Vector2.Zero, new Vector2(64f, 64f)), icon, Palette.White);

        // Level and next level sit in one row that the weapon card hides at its last model.
        var row = Rect("LevelRow", root, c, new Vector2(0f, -12f), new Vector2(300f, 110f));
        var level = Label(Rect("Level", row, c, new Vector2(0f, 22f), new Vector2(300f, 60f)), "Lvl 1", 50f, Palette.Ink, 0f);
        Icon(Rect("Arrow", row, c, new Vector2(-62f, -32f), new Vector2(34f, 34f)), IconKind.ArrowUp, Palette.ButtonGreen);
        var next = Label(Rect("NextLevel", row, c, new Vector2(20f, -32f), new Vector2(140f, 44f)), "Lvl 2", 34f, Palette.ButtonGreen, 0f);

        // The price button: a coin and the price; the greying tints keep the colours of the sprites.
        var payRect = Rect("PayButton", root, c, new Vector2(0f, -150f), new Vector2(280f, 104f));
        var pay = Button(payRect, Palette.ButtonGreen, out var face);
        pay.SettleSeconds = SettleSeconds;
        face.Sprite = Tinted(face.Sprite!, Palette.ButtonGreen);
        face.Color = Palette.White;
        var faceRect = face.Rect;
        var coinImage = Icon(Rect("Coin", faceRect, new Vector2(0f, 0.5f), new Vector2(18f, 4f), new Vector2(72f, 72f)), IconKind.Coin, Palette.White);
        coinImage.Sprite = Tinted(coinImage.Sprite!, Palette.Coin);
        var price = Label(Rect("Price", faceRect, new Vector2(1f, 0.5f), new Vector2(-22f, 4f), new Vector2(170f, 80f)), "100", 56f,
            Palette.White, 3f, TextAlign.Right);
        price.AutoSize = true;

        // The same place, for a video: shown instead when the player cannot pay.
        var freeRect = Rect("RewardedButton", root, c, new Vector2(0f, -150f), new Vector2(280f, 104f));
        Button(freeRect, Palette.ButtonOrange, out var freeFace).SettleSeconds = SettleSeconds;
        var play = Rect("Play", freeFace.Rect, new Vector2(0f, 0.5f), new Vector2(20f, 4f), new Vector2(70f, 70f));
        Disc(play, Palette.White);
        Icon(Rect("Triangle", play, new Vector2(0.5f, 0.5f), new Vector2(4f, 0f), new Vector2(40f, 40f)), IconKind.Play, Palette.ButtonOrange);
        Label(Rect("Free", freeFace.Rect, new Vector2(1f, 0.5f), new Vector2(-24f, 4f), new Vector2(160f, 80f)), "FREE", 54f, Palette.White, 3f,
            TextAlign.Right);
        freeRect.SceneObject.SetActive(false);

        return new Card(root, price, level, next, pay, face, coinImage, freeRect.SceneObject);
    }
}
