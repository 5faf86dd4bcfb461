/*
 * Boots the whole game headless with a fixed seed, brings up a screen through the UI manager or
 * the score, and compares the screen rectangles of named elements. Each test runs a few frames
 * after the boot before it touches anything, and again after a change where the result needs time
 * to show. ShownRect does the measuring and fails the test by itself when an element is missing or
 * inactive, so a hidden piece can't pass as one that overlaps nothing. The needle label is judged
 * by colour contrast instead of position.
 */
using Engine;
using Engine.UI;
using Managers;

namespace Game.Tests.Ui;

/// <summary>The real game's end screens, headless: what they show stays readable, nothing covers anything else.</summary>
public class EndScreenLayoutTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(UIState.Won, new[] { "LevelPill", "Money", "WinTitle/Ribbon", "NewGunsText", "SkinSetCard1", "SetName", "FillAmountText", "MultiplierBar/Backdrop" })]
    [InlineData(UIState.Lost, new[] { "LevelPill", "Money", "LoseTitle/Ribbon", "MultiplierBar/Backdrop" })]
    public void The_end_screen_pieces_do_not_overlap(UIState state, string[] pieces)
    {
        var world = TestWorld.Game();
        // At this frame length the five frames settle the boot, and the thirty after the state
        // change give the end screen half a second to come up before it is measured.
        world.Run(5, Frame);
        UIManager.I.SetState(state);
        world.Run(30, Frame);

        var rects = pieces.Select(path => (path, rect: ShownRect(world, path))).ToList();
        // Each pair is tested once, because j starts after i: the eight pieces of the won screen
        // make 28 pairs, the four of the lost screen 6.
        for (int i = 0; i < rects.Count; i++)
            for (int j = i + 1; j < rects.Count; j++)
            {
                var overlap = rects[i].rect.Intersect(rects[j].rect);
                // The limit is an overlap area below 1, so pieces that only touch, or share a
                // sliver from rounding, still pass.
                Assert.True(overlap.Width * overlap.Height < 1f, $"{rects[i].path} overlaps {rects[j].path}: {overlap}");
            }
    }

    [Fact]
    public void The_grenade_timer_of_a_run_stays_clear_of_the_settings_gear_and_the_money()
    {
        var world = TestWorld.Game();
        world.Run(5, Frame);
        UIManager.I.SetState(UIState.Playing);
        // The search takes in inactive objects, so the timer is found while still hidden; it is
        // then switched on by hand, without collecting a grenade.
        var timer = world.FindAll<RectTransform>(includeInactive: true).First(r => r.Name == "GrenadeTimer");
        timer.SceneObject.SetActive(true);
        world.Run(2, Frame);

        var shown = world.Ui.ScreenRect(timer);
        var screen = new UiRect(0f, 0f, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        // Cutting a rectangle to the screen leaves it unchanged only if it lies wholly inside, so
        // this fails for a timer that sticks out at any edge.
        Assert.Equal(shown, shown.Intersect(screen));
        foreach (var other in new[] { "SettingsButton", "Money" })
        {
            var overlap = shown.Intersect(ShownRect(world, other));
            Assert.True(overlap.Width * overlap.Height < 1f, $"the grenade timer overlaps {other}: {overlap}");
        }
    }

    [Fact]
    public void A_big_balance_stays_clear_of_the_coin_in_the_money_counter()
    {
        Log.WriteToConsole = false;
        var world = Content.GameBuild.Boot(new WorldOptions { SaveToDisk = false, Seed = 1 });
        world.Run(5, Frame);
        // The false keeps the amount out of the level's own money; only the balance and its text
        // grow.
        Score.I.IncreaseScore(50000, false);
        world.Run(5, Frame);

        var coin = ShownRect(world, "Money/Coin");
        var amount = ShownRect(world, "Money/Amount");
        Assert.True(amount.X >= coin.X + coin.Width + 4f, $"the amount from {amount.X:0} runs into the coin, which ends at {coin.X + coin.Width:0}");
        // The text may sit on the Amount object or on a direct child of it, and exactly one such
        // text must exist.
        var text = world.FindAll<UiText>().Single(t => t.SceneObject.Name == "Amount" || t.Transform.Parent?.Name == "Amount");
        Assert.Contains("50000", text.Text);
    }

    [Fact]
    public void The_set_complete_card_leaves_the_set_s_progress_readable_and_the_banner_strip_free()
    {
        var world = TestWorld.Game();
        world.Run(5, Frame);
        UIManager.I.SetState(UIState.Won);
        world.Run(30, Frame);
        var claim = UIManager.I.claimWeaponSkinUI!;
        claim.SetActive(true);
        // As it stands once popped up.
        claim.Transform.LocalScale = System.Numerics.Vector3.One;

        var card = ShownRect(world, "ClaimCard");
        var progress = ShownRect(world, "FillAmountText");
        // The strip's height is given for a screen 1920 high, so it is scaled to the real one: a
        // strip of 192 would start at 90% of the height. Y grows downwards, so the banner lies
        // below this value.
        float bannerTop = Engine.Rendering.Screen.Height * (1f - Content.Scenes.Game.StartScreenBuilder.BannerStripHeight / 1920f);
        Assert.True(card.Y >= progress.Y + progress.Height, $"the card's top {card.Y:0} covers the progress down to {progress.Y + progress.Height:0}");
        Assert.True(card.Y + card.Height <= bannerTop, $"the card reaches {card.Y + card.Height:0}, the banner from {bannerTop:0}");
    }

    [Fact]
    public void The_label_under_the_needle_reads_on_every_zone_of_the_strip()
    {
        var world = TestWorld.Game();
        world.Run(5, Frame);
        var bar = UIManager.I.multiplierBar!;
        // The search also returns the strip's own image, which is no zone and is left out. The
        // count that follows keeps the loop from passing on too few zones.
        var zones = bar.TapTimingBG!.GetComponentsInChildren<Image>(includeInactive: true).Where(i => i.SceneObject != bar.TapTimingBG).ToList();
        Assert.Equal(7, zones.Count);
        foreach (var zone in zones)
        {
            double contrast = Contrast(bar.multiplierHighlightColor, zone.Color);
            Assert.True(contrast >= 3.0, $"highlight on {zone.Name}: contrast {contrast:0.0}");
        }
    }

    // The contrast ratio of two colours as the web's accessibility rules measure it (1 to 21).
    private static double Contrast(Color a, Color b)
    {
        // Relative luminance: each channel is made linear, then weighted by how bright it looks.
        // The weights add up to 1, so black gives 0 and white 1.
        static double Lum(Color c)
        {
            static double Ch(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
            return 0.2126 * Ch(c.R) + 0.7152 * Ch(c.G) + 0.0722 * Ch(c.B);
        }
        // The lighter colour goes on top, so the order of the arguments doesn't matter: black and
        // white give 1.05 / 0.05 = 21, two equal colours 1.
        double la = Lum(a), lb = Lum(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    // The screen rect of a shown element, found by its name under a named parent ("Parent/Child").
    private static UiRect ShownRect(World world, string path)
    {
        // A path has one or two parts. "Money" matches by name alone, while "WinTitle/Ribbon"
        // needs a Ribbon directly under WinTitle, which tells it from the ribbon of LoseTitle.
        var names = path.Split('/');
        var o = world.FindAll<RectTransform>().FirstOrDefault(r => r.Name == names[^1] && r.SceneObject.ActiveInHierarchy
            && (names.Length == 1 || r.Transform.Parent?.Name == names[0]));
        Assert.True(o != null, $"{path} is not shown");
        return world.Ui.ScreenRect(o!);
    }
}
