using Engine;
using Vantrel.Core;

namespace Tovask.Player;

// Temporary stand-in until the player actor lands on main: what the level end reads and calls.
public class PlayerActor : Singleton<PlayerActor>
{
    public static bool godMode;
    public static PlayerState currentState;

    public Transform? gun;
    public float damage = 1f;
    public bool isRareItemCollectedInLevel;

    static PlayerActor()
    {
        EngineStartup.Register(() => { godMode = false; currentState = PlayerState.Idle; });
    }

    public void SetPlayerState(PlayerState newState) => currentState = newState;

    public void PlayerFailInLevelEnding(string levelEndScore)
    {
        LevelSystem.currentLevel?.highScore?.CalculateDistance();
        LevelSystem.StopLevel(true);
    }
}
