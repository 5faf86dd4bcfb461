namespace Tovask.Player;

// Temporary stand-in until the player actor lands on main.
public enum PlayerState { Idle, Playing, LevelEnd, Fail, Win, BonusLevelEnding }
