/*
 * Checks the sound and vibration toggles: their start values, their clicks and their effect on
 * HapticManager. Corner imitates a game start by saving earlier choices if given, setting the
 * configuration, placing both toggles and running one frame in which they take over the configured
 * values. A click then flips a toggle and saves it under the name of its key, where the vibration
 * service reads it.
 */
using Engine;
using Engine.Services;
using Vantrel.SaveManager;

namespace Game.Tests.Settings;

public class SettingsToggleTests
{
    private sealed class Corner
    {
        public readonly World World;
        public readonly SettingsToggleButton Sound, Vibration;

        /// <summary>A game start: both toggles placed active, with the configuration's start values.</summary>
        public Corner(bool soundOnStart, bool hapticOnStart, Action? savedBefore = null)
        {
            World = TestWorld.New();
            // Runs before the toggles exist, so its values look like those left by an earlier
            // session.
            savedBefore?.Invoke();
            var options = RemoteConfigData.I.settingsOptions.value;
            options.isSoundEnabledOnStart = soundOnStart;
            options.isHapticEnabledOnStart = hapticOnStart;
            Sound = Toggle(SettingKey.SoundsEnabled);
            Vibration = Toggle(SettingKey.VibrationsEnabled);
            World.Tick(1f / 60f);
        }

        private static SettingsToggleButton Toggle(SettingKey key)
        {
            var toggle = new SceneObject(key.ToString()).AddComponent<SettingsToggleButton>();
            // The key and both objects must be set before the constructor's tick, in which the
            // toggle writes its setting and shows its state.
            toggle.saveKey = key;
            toggle.toggleOnObj = new SceneObject("on");
            toggle.toggleOffObj = new SceneObject("off");
            return toggle;
        }
    }

    /// <summary>
    /// A missing key reads as on, so a false result proves that a value was saved.
    /// </summary>
    private static bool Saved(SettingKey key) => SaveManager.LoadValue(key.ToString(), true);

    /// <summary>
    /// Both objects are checked, so a toggle showing the two at once, or neither, fails this test
    /// and the next.
    /// </summary>
    private static bool ShowsOn(SettingsToggleButton t) => t.toggleOnObj!.ActiveSelf && !t.toggleOffObj!.ActiveSelf;
    private static bool ShowsOff(SettingsToggleButton t) => !t.toggleOnObj!.ActiveSelf && t.toggleOffObj!.ActiveSelf;

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    public void Every_start_of_the_game_writes_both_settings_from_the_configuration(bool sound, bool haptic, bool playerChoice)
    {
        var c = new Corner(sound, haptic, () =>
        {
            SaveManager.SaveValue(nameof(SettingKey.SoundsEnabled), playerChoice);
            SaveManager.SaveValue(nameof(SettingKey.VibrationsEnabled), playerChoice);
        });

        Assert.Equal((sound, haptic), (Saved(SettingKey.SoundsEnabled), Saved(SettingKey.VibrationsEnabled)));
        Assert.Equal((sound, haptic), (c.Sound.isEnabled, c.Vibration.isEnabled));
        Assert.True(sound ? ShowsOn(c.Sound) : ShowsOff(c.Sound));
        Assert.True(haptic ? ShowsOn(c.Vibration) : ShowsOff(c.Vibration));
        // Out of sight until the drop-down opens.
        Assert.False(c.Sound.SceneObject.ActiveSelf || c.Vibration.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_click_flips_and_saves_only_its_own_setting()
    {
        var c = new Corner(true, true);

        c.Sound.ToggleButtonOnClick();
        // Vibration is read too, so a click that wrote under the other key would show.
        Assert.Equal((false, true), (Saved(SettingKey.SoundsEnabled), Saved(SettingKey.VibrationsEnabled)));
        Assert.True(ShowsOff(c.Sound));
        c.Sound.ToggleButtonOnClick();
        Assert.True(Saved(SettingKey.SoundsEnabled));
        Assert.True(ShowsOn(c.Sound));
    }

    [Fact]
    public void The_vibration_service_obeys_the_toggle_from_the_next_request()
    {
        var c = new Corner(true, true);
        // Fetched once and read after both requests, so the list has to be a live view of the
        // service.
        var requests = c.World.Haptics.Requests;

        c.Vibration.ToggleButtonOnClick();
        // The gate is opened by hand, so that only the setting can silence this request and not
        // the waiting period.
        HapticManager.isHapticsEnabled = true;
        HapticManager.Haptic(HapticKind.SoftImpact);
        Assert.Empty(requests);

        c.Vibration.ToggleButtonOnClick();
        // The silenced request closed the gate and no time has passed, so it needs opening again.
        HapticManager.isHapticsEnabled = true;
        HapticManager.Haptic(HapticKind.SoftImpact);
        Assert.Equal(new[] { HapticKind.SoftImpact }, requests);
    }
}
