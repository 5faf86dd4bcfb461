/*
 * Builds the end screen and its multiplier bar in code, so that tests can drive a claim without
 * the game's scene. The constructor creates a world, wires the bar's references inside one Batch,
 * then runs a frame to get the first level loaded. A test calls Show first, may then pin the
 * cursor with HoldCursorAt, and finishes with ClaimAndPay or the no-thanks button. The public
 * fields point at the very objects the bar works on, so a test reads results straight from them.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Managers;
using Tovask.Player;
using Vantrel.CollectableMultiplierBar;

namespace Game.Tests.Multiplier;

/// <summary>
/// The end screen by hand: a canvas carrying the UI manager, the money with its icon at the top
/// left, a level system with one plain layout (loaded at once), and the multiplier bar (inactive until shown) with its cursor on the arc through
/// (-300, 100), (0, 200) and (300, 100): centre (0, -300), radius 500.
/// </summary>
internal sealed class MultiplierRig
{
    public readonly World World;
    /// <summary>
    /// These fields are filled inside the Batch callback, where C# does not allow a readonly field
    /// to be assigned; hence they are plain fields that start as null!.
    /// </summary>
    public ClaimCollectableMultiplierBar Bar = null!;
    public Score Score = null!;
    public RectTransform Cursor = null!, Center = null!, MoneyIcon = null!;
    public UiText Middle = null!, Claim = null!, Reward = null!, NoThanksLabel = null!;
    public readonly List<UiText> Left = new(), Right = new();
    public Button ClaimButton = null!, NoThanksButton = null!;
    public int LevelLoads;

    public MultiplierRig()
    {
        World = TestWorld.New();
        World.Batch(() =>
        {
            var canvasRect = RectTransform.Create("Canvas");
            canvasRect.SceneObject.AddComponent<Canvas>();
            canvasRect.SceneObject.AddComponent<UIManager>();

            Score = new SceneObject("Score").AddComponent<Score>();
            MoneyIcon = RectTransform.Create("MoneyIcon", canvasRect);
            // Anchored to the top-left corner with y pointing up, so the offset of -80 puts the
            // icon below the top edge.
            MoneyIcon.SetAnchor(new Vector2(0f, 1f));
            MoneyIcon.AnchoredPosition = new Vector2(120f, -80f);
            Score.scoreImgTr = MoneyIcon;

            var barRect = RectTransform.Create("Bar", canvasRect);
            // Switched off before the bar component is added, so the bar first becomes active in
            // Show, when its references are in place.
            barRect.SceneObject.SetActive(false);
            Bar = barRect.SceneObject.AddComponent<ClaimCollectableMultiplierBar>();
            Bar.score = Score;
            Bar.claimButtonText = "CLAIM";

            Bar.TapTimingBG = RectTransform.Create("TapTimingBG", barRect).SceneObject;
            Cursor = RectTransform.Create("Cursor", barRect);
            Bar.cursor = Cursor.SceneObject;
            Bar.cursorRectTransform = Cursor;
            Bar.cursorLeftTarget = Point("Left", barRect, -300f, 100f);
            Bar.cursorMiddleTarget = Point("Middle", barRect, 0f, 200f);
            Bar.cursorRightTarget = Point("Right", barRect, 300f, 100f);

            for (int k = 0; k < 3; k++)
            {
                Left.Add(Text("Left" + k, barRect));
                Right.Add(Text("Right" + k, barRect));
            }
            Bar.leftMultiplierText = Left;
            Bar.rightMultiplierText = Right;
            Middle = Text("Middle", barRect);
            Bar.middleMultiplierText = Middle;
            // The middle label starts as the current multiplier and already wears the highlight
            // colour, so the two agree before the cursor has moved.
            Bar.currentMultiplier = Middle;
            Middle.Color = Bar.multiplierHighlightColor;
            // The zones are deliberately out of distance order. Sorted by reach they are 5x up to
            // 40, 4x up to 100, 3x up to 180 and 2.5x up to 320, so a cursor 60 from the middle
            // belongs to 4x.
            Bar.cursorDataList = new List<CursorData>
            {
                Zone(3f, 180f), Zone(5f, 40f), Zone(2.5f, 320f), Zone(4f, 100f),
            };

            var claim = RectTransform.Create("ClaimButton", barRect);
            ClaimButton = claim.SceneObject.AddComponent<Button>();
            Bar.ClaimButton = claim.SceneObject;
            Claim = Text("ClaimLabel", claim);
            Bar.multiplierText = Claim;
            Reward = Text("Reward", barRect);
            Bar.multipliedRewardText = Reward;

            var noThanks = RectTransform.Create("NoThanks", barRect);
            NoThanksButton = noThanks.SceneObject.AddComponent<Button>();
            // The decline button is wired to the bar like a real click, while the claim button
            // gets no listener here: tests claim through ClaimAndPay.
            NoThanksButton.OnClick.AddListener(Bar.OnNoThanksButtonClick);
            Bar.declineOfferButton = noThanks.SceneObject;
            NoThanksLabel = Text("NoThanksLabel", noThanks);
            Bar.noThanksRewardText = NoThanksLabel;

            Center = RectTransform.Create("CenterForMoney", barRect);
            Center.AnchoredPosition = new Vector2(0f, -200f);
            Bar.centerForMoney = Center;
            var coin = SceneObject.Create<RectTransform>("Coin", template: true);
            coin.AddComponent<Image>();
            Bar.moneyImage = coin;

            var system = new SceneObject("LevelSystem").AddComponent<LevelSystem>();
            system.levelPrefabs = new List<Level> { SceneObject.CreateTemplate("Level").AddComponent<Level>() };
        });
        World.Run(1);                                         // the level system loads the first level
        // Subscribed after the first load, so LevelLoads starts at zero and counts the loads a
        // test causes.
        LevelSystem.OnLevelLoaded += () => LevelLoads++;
    }

    /// <summary>The end screen shows the bar, as the UI manager does on a win.</summary>
    public void Show(int levelMoney, UIState state = UIState.Won)
    {
        // Money and state are set before the bar is activated, so both are in place when it wakes;
        // the frame that follows lets it start up.
        Score.scoreInLevel = levelMoney;
        UIManager.I.SetState(state);
        Bar.SceneObject.SetActive(true);
        World.Run(1);
    }

    /// <summary>Stops the swing and holds the cursor at an anchored x.</summary>
    public void HoldCursorAt(float x)
    {
        // The swing has to stop first, or it would move the cursor away from x again. The last
        // frame lets the bar read the new position.
        Bar.StopCursorAnim();
        World.Run(1);
        Cursor.AnchoredPosition = new Vector2(x, 0f);
        World.Run(1);
    }

    /// <summary>What the claim's rewarded button does after a watched video.</summary>
    public void ClaimAndPay()
    {
        // The reward is read after Claim has run and is paid only if Claim returns true; a refused
        // claim adds nothing here.
        if (Bar.Claim()) Score.IncreaseScore(Bar.totalReward, true);
    }

    private static Transform Point(string name, RectTransform parent, float x, float y)
    {
        var p = RectTransform.Create(name, parent);
        p.AnchoredPosition = new Vector2(x, y);
        return p;
    }

    private static UiText Text(string name, RectTransform parent) => RectTransform.Create(name, parent).SceneObject.AddComponent<UiText>();

    private static CursorData Zone(float multiplier, float maxDistance) => new() { multiplier = multiplier, maxDistance = maxDistance };
}
