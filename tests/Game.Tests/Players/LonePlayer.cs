using Game.Tests.Ui;
using Tovask.GunUpgrade;
using Tovask.Player;

namespace Game.Tests.Players;

/// <summary>
/// A player alone with what its state changes and gate values reach: the UI manager with its
/// panels, the guns' manager and the steering, no game scene.
/// </summary>
internal static class LonePlayer
{
    public static PlayerActor New()
    {
        PlayerActor player = null!;
        UiRig.New(beforeStart: world => world.Batch(() =>
        {
            TestWorld.Place<WeaponManager>("Guns");
            TestWorld.Place<Movement>("Runner");
            player = TestWorld.Place<PlayerActor>("Player");
        }));
        return player;
    }
}
