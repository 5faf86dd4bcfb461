using Engine.Services;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The simulated ads: a banner strip at the bottom of the window (empty until one loads), and while the
/// ad SDK has a full-screen ad open, a dark panel with "AD", a countdown and, once the minimum view
/// time has passed, a close button the player clicks.
/// </summary>
internal sealed class AdOverlay
{
    private int _shownSeconds = -1;
    private string _countdown = "";

    /// <summary>The close button in window pixels for a window of this size: under the money counter, not over it.</summary>
    public static Rectangle CloseButton(int width, int height)
    {
        float s = MathF.Min(width / 540f, height / 960f);
        float w = 150 * s, h = 64 * s;
        return new Rectangle(width - w - 20 * s, 100 * s, w, h);
    }

    /// <summary>Closes the ad when the pointer came up this frame on an active close button (play-area pixels).</summary>
    public static void HandleClick(AdSdk ads, bool released, System.Numerics.Vector2 at, int width, int height)
    {
        if (ads.OpenAd == AdKind.None || !CanClose(ads)) return;
        if (released && Raylib.CheckCollisionPointRec(at, CloseButton(width, height))) ads.CloseAd();
    }

    private static bool CanClose(AdSdk ads) => ads.OpenAdRealSeconds >= ads.MinimumViewSeconds;

    public void Draw(AdSdk ads, FontSet fonts, int width, int height)
    {
        float s = MathF.Min(width / 540f, height / 960f);
        DrawBanner(fonts, width, height, s, ads.BannerVisible);
        if (ads.OpenAd == AdKind.None) return;
        Raylib.DrawRectangle(0, 0, width, height, new Raylib_cs.Color(12, 12, 20, 245));
        var white = new Raylib_cs.Color(255, 255, 255, 255);
        var grey = new Raylib_cs.Color(170, 170, 190, 255);
        fonts.Bold.Draw("AD", new Rectangle(0, height * 0.36f, width, 120 * s), 120 * s, Engine.Rendering.TextAlign.Center, VerticalAlign.Middle, white);
        string kind = ads.OpenAd == AdKind.RewardedVideo ? "Rewarded video" : "Interstitial";
        fonts.Regular.Draw(kind, new Rectangle(0, height * 0.36f + 130 * s, width, 40 * s), 32 * s, Engine.Rendering.TextAlign.Center, VerticalAlign.Middle, grey);

        var button = CloseButton(width, height);
        if (CanClose(ads))
        {
            Raylib.DrawRectangleRounded(button, 0.4f, 8, new Raylib_cs.Color(240, 240, 245, 255));
            fonts.Bold.Draw("Close", button, 30 * s, Engine.Rendering.TextAlign.Center, VerticalAlign.Middle, new Raylib_cs.Color(20, 20, 30, 255));
            return;
        }
        int left = (int)MathF.Ceiling(ads.MinimumViewSeconds - ads.OpenAdRealSeconds);
        if (left != _shownSeconds) { _shownSeconds = left; _countdown = Engine.Fmt.Num(left); }
        Raylib.DrawRectangleRoundedLinesEx(button, 0.4f, 8, 2f * s, grey);
        fonts.Bold.Draw(_countdown, button, 30 * s, Engine.Rendering.TextAlign.Center, VerticalAlign.Middle, grey);
    }

    // The strip is reserved for the banner from the first frame: until one shows it is drawn empty,
    // in the banner's colours, so the bottom of the screen never looks torn off.
    private static void DrawBanner(FontSet fonts, int width, int height, float s, bool loaded)
    {
        float h = 60 * s;
        var strip = new Rectangle(0, height - h, width, h);
        Raylib.DrawRectangleRec(strip, new Raylib_cs.Color(245, 245, 250, 255));
        Raylib.DrawRectangle(0, (int)(height - h), width, Math.Max(1, (int)s), new Raylib_cs.Color(180, 180, 195, 255));
        if (loaded) fonts.Bold.Draw("AD  banner", strip, 24 * s, Engine.Rendering.TextAlign.Center, VerticalAlign.Middle, new Raylib_cs.Color(90, 90, 110, 255));
        else fonts.Bold.Draw("AD", strip, 20 * s, Engine.Rendering.TextAlign.Center, VerticalAlign.Middle, new Raylib_cs.Color(200, 200, 212, 255));
    }
}
