namespace Tovask.Player;

// TEMPORARY stand-in for the run's player actor; removed when the real one lands.
public class PlayerActor : Vantrel.Core.Singleton<PlayerActor>
{
    public bool isRareItemCollectedInLevel;
}
