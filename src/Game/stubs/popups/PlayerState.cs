namespace Tovask.Player;

// TEMPORARY stand-in for the run state; removed when the real one lands.
public enum PlayerState { Idle, Playing, LevelEnd, Fail, Win, BonusLevelEnding }
