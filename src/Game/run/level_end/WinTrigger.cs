using Tovask.Player;

/// <summary>A goal at the end of the stretch: reaching it wins the run, god mode or not.</summary>
public class WinTrigger : Behaviour
{
    public string levelEndingScore = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Keys.TAG_PLAYER)) PlayerActor.I.PlayerFailInLevelEnding(levelEndingScore);
    }
}
