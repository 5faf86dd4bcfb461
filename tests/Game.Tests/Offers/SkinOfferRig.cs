using Engine;
using Engine.Saving;
using Engine.UI;
using Managers;
using Tovask.Player;

namespace Game.Tests.Offers;

/// <summary>
/// The skin-offer panel with six sets, the multiplier bar's controls it drives, and the one panel
/// switch of the UI state machine that matters here: the panel shows in Won and WeaponSkinOffer.
/// </summary>
internal sealed class SkinOfferRig
{
    /// <summary>1/16 s: step sums hit 0.1 s closely and 2 s, 2.5 s and 3 s exactly.</summary>
    public const float Step = 1f / 16f;

    public readonly World World;
    public readonly WeaponSkinOffer Offer;
    public readonly SceneObject Panel;
    public readonly UIManager Ui;
    public readonly WeaponSkinOfferOptions Options;
    public int Loads;

    public SkinOfferRig(float fillAmountPerLevel = 0.25f, bool enabled = true)
    {
        World = TestWorld.New();
        Log.StartCapture();
        Options = RemoteConfigData.I.weaponSkinOfferOptions.value;
        Options.isEnabled = enabled;
        Options.fillAmountPerLevel = fillAmountPerLevel;
        Ui = new SceneObject("UI").AddComponent<UIManager>();
        LevelSystem.OnLevelLoaded += () => Loads++;

        Panel = new SceneObject("SkinOfferPanel");
        Panel.SetActive(false);
        Offer = Panel.AddComponent<WeaponSkinOffer>();
        Offer.fillAmountText = Child("FillText").AddComponent<UiText>();
        Offer.rareWeaponText = Child("SetName").AddComponent<UiText>();
        Offer.newGunsText = Child("NewGuns");
        Offer.backGroundShine = Child("Shine");
        Offer.tapTimingBG = Child("TapTimingBG");
        Offer.cursor = Child("Cursor");
        Offer.multiplierClaimButton = Child("MultiplierClaim");
        Offer.multiplierNoThanksButton = Child("MultiplierNoThanks");
        Offer.claimWeaponSkinUI = Child("ClaimPanel");
        Offer.claimUiDeclineBtn = SceneObject.CreateChild("Decline", Offer.claimWeaponSkinUI.Transform);
        Offer.claimWeaponSkinUI.SetActive(false);
        for (int i = 0; i < 6; i++)
        {
            var card = Child("Card" + i).AddComponent<Image>();
            var fill = SceneObject.CreateChild("Fill", card.Transform).AddComponent<Image>();
            fill.Type = ImageType.Filled;
            var claim = SceneObject.CreateChild("Claim", card.Transform).AddComponent<Image>();
            Offer.offers.Add(new Offer { fillImg = fill, fillImgBackgrounds = card, claimImg = claim, rareName = "Set " + (i + 1) });
        }
        HideBarControls();

        Ui.OnStateChange += () =>
        {
            bool shown = Ui.state is UIState.Won or UIState.WeaponSkinOffer;
            Panel.SetActive(shown);
            if (Ui.state == UIState.Won) Offer.claimWeaponSkinUI!.SetActive(false);
            if (Ui.state == UIState.Init) Ui.isSkinnedOfferShowed = false;
        };
        World.Tick(Step);
    }

    /// <summary>A level system with one plain layout, so the claim's level load can be seen.</summary>
    public LevelSystem WithLevelSystem()
    {
        var o = new SceneObject("LevelSystem");
        o.SetActive(false);
        var levels = o.AddComponent<LevelSystem>();
        levels.levelPrefabs.Add(SceneObject.CreateTemplate("L1").AddComponent<Level>());
        o.SetActive(true);
        World.Tick(Step);
        Loads = 0;
        return levels;
    }

    private SceneObject Child(string name) => SceneObject.CreateChild(name, Panel.Transform);

    public void Run(float seconds) => World.Run((int)MathF.Round(seconds / Step), Step);

    public void HideBarControls()
    {
        foreach (var o in BarControls()) o.SetActive(false);
        Offer.multiplierNoThanksButton!.SetActive(false);
    }

    public IEnumerable<SceneObject> BarControls() => new[] { Offer.tapTimingBG!, Offer.cursor!, Offer.multiplierClaimButton! };

    public bool BarShown => BarControls().All(o => o.ActiveSelf);

    public bool NoThanksShown => Offer.multiplierNoThanksButton!.ActiveSelf;

    /// <summary>A won normal level: the win screen opens; the fill runs to its end (2 s) and the no-thanks button's 3 s after.</summary>
    public void Win(float runFor = 5f)
    {
        HideBarControls();
        Ui.SetState(UIState.Won);
        Run(runFor);
    }

    /// <summary>The multiplier's exit: the next level loads in Init, which hides the panel.</summary>
    public void LeaveWinScreen() => Ui.SetState(UIState.Init);

    public static float SavedProgress => Saves.Load(WeaponSkinOffer.StartFillValueKey, -1f);

    public static SkinSetKey SavedIndex => Saves.Load(WeaponSkinOffer.RewardIndexKey, (SkinSetKey)(-1));

    public Offer Card(int i) => Offer.offers[i];
}
