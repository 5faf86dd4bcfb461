/*
 * Checks the gate that limits how often the game vibrates, and the saved setting that silences it.
 * Each test starts with a fresh world whose configuration allows one request per 0.2 s, sends
 * requests through the static HapticManager.Haptic and reads what reached the device service. The
 * gate is a static flag reopened by game time, so tests move it on by ticking the world.
 */
using Engine;
using Engine.Saving;
using Engine.Services;

namespace Game.Tests.Services;

public class HapticManagerTests
{
    private readonly World _world;
    private readonly HapticManager _manager;

    public HapticManagerTests()
    {
        _world = TestWorld.New();
        // Must be set before the tick below, in which the manager starts and replaces its own 5 s
        // with this value.
        RemoteConfigData.I.specialTestSettings.value.vibrationLimitPeriod = 0.2f;
        _manager = new SceneObject("haptics").AddComponent<HapticManager>();
        _manager.hapticPermissionPeriod = 5f; // the scene value gives way to the configuration at start
        _world.Tick(0.1f);
    }

    private IReadOnlyList<HapticKind> Played => _world.Haptics.Requests;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_request_closes_the_gate_for_one_period_whether_or_not_it_vibrates(bool vibrationOn, int played)
    {
        Saves.Save("VibrationsEnabled", vibrationOn);

        HapticManager.Haptic(HapticKind.SoftImpact);
        HapticManager.Haptic(HapticKind.MediumImpact);

        Assert.Equal(played, Played.Count);
        // The gate is closed even with vibration off, so a silenced request uses up the period as
        // well.
        Assert.False(HapticManager.isHapticsEnabled);
        Assert.Equal(0.2f, _manager.hapticPermissionPeriod);
    }

    [Fact]
    public void The_gate_reopens_in_the_first_frame_past_the_period()
    {
        HapticManager.Haptic(HapticKind.SoftImpact);

        _world.Tick(0.1f);
        _world.Tick(0.1f); // exactly 0.2: still closed
        HapticManager.Haptic(HapticKind.RigidImpact);
        Assert.False(HapticManager.isHapticsEnabled);
        // The gate needs more than the period: two frames make 0.2 s and keep it closed, the third
        // makes 0.3 s and opens it.
        _world.Tick(0.1f);
        Assert.True(HapticManager.isHapticsEnabled);
        HapticManager.Haptic(HapticKind.RigidImpact);

        Assert.Equal(new[] { HapticKind.SoftImpact, HapticKind.RigidImpact }, Played);
    }

    [Fact]
    public void The_gate_stays_closed_while_game_time_stands_still()
    {
        HapticManager.Haptic(HapticKind.SoftImpact);
        Time.TimeScale = 0f;
        // Two seconds of frames, ten periods long, but at time scale zero none of it counts.
        _world.Run(20, 0.1f);
        Assert.False(HapticManager.isHapticsEnabled);
        Time.TimeScale = 1f;
        _world.Run(3, 0.1f);
        Assert.True(HapticManager.isHapticsEnabled);
    }

    [Fact]
    public void The_setting_is_read_at_every_request()
    {
        Saves.Save("VibrationsEnabled", false);
        HapticManager.Haptic(HapticKind.SoftImpact);
        // The silenced request closed the gate too, so 0.3 s must pass before the next one can get
        // through.
        _world.Run(3, 0.1f);
        Saves.Save("VibrationsEnabled", true);
        HapticManager.Haptic(HapticKind.Success, false, true, _manager);

        Assert.Equal(new HapticKind[] { HapticKind.Success }, Played);
        var request = _world.Haptics.History[0];
        // The two flags of the call reach the device service unchanged and in this order.
        Assert.False(request.DefaultToRegularVibrate);
        Assert.True(request.AlsoRumble);
    }
}
