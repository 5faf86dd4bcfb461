using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// Temporary stand-in until the player actor lands on main: only what the guns and steering read.
public class PlayerActor : Singleton<PlayerActor>
{
    public static PlayerState currentState;

    public float fireRateBoundary = 0.25f;
    public float fireRateBoost;

    static PlayerActor()
    {
        EngineStartup.Register(() => currentState = PlayerState.Idle);
    }
}
