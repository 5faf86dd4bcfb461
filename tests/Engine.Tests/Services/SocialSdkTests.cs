/*
 * Checks World.Social: Init reports through a callback on a later frame, whether or not it
 * succeeded, and SetGameShown passes visibility on to the hide callback.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public class SocialSdkTests
{
    private readonly World _world = new(new WorldOptions { SaveToDisk = false });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Init_completes_on_a_later_frame(bool succeeds)
    {
        var social = _world.Social;
        social.InitSucceeds = succeeds;
        // Null means that the callback has not run, which keeps "not yet" apart from a failed
        // initialisation.
        bool? initialisedInCallback = null;
        social.Init(() => initialisedInCallback = social.IsInitialized);
        Assert.Null(initialisedInCallback);

        _world.Tick(0.02f);

        Assert.Equal(succeeds, initialisedInCallback);
        Assert.Equal(succeeds, social.IsInitialized);
    }

    [Fact]
    public void The_hide_callback_hears_whether_the_game_is_shown()
    {
        var heard = new List<bool>();
        _world.Social.Init(() => { }, heard.Add);
        // No frame is run here, so the callback must hear each change at once.
        _world.Social.SetGameShown(false);
        _world.Social.SetGameShown(true);
        Assert.Equal(new[] { false, true }, heard);
    }
}
