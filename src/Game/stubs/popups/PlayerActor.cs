using Vantrel.Core;

namespace Tovask.Player;

// TEMPORARY stand-in for the player actor; removed when the real one lands.
public class PlayerActor : Singleton<PlayerActor>
{
    public static bool godMode;
    public static PlayerState currentState;

    public void SetPlayerState(PlayerState newState) => currentState = newState;
}
