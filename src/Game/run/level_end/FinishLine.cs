using Engine;
using Engine.Physics;
using Engine.Tweening;
using Tovask.Player;

/// <summary>
/// The line across the track where the run turns into its level end: the gun fires without pause,
/// the fog opens up and the level end's enemy waves begin.
/// </summary>
public class FinishLine : Behaviour
{
    /// <summary>The waves of this level end; nothing else starts them.</summary>
    public LevelEndController? levelEndController;

    private bool wavesStarted;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Keys.TAG_PLAYER)) return;

        bool bonus = LevelSystem.IsBonusLevel;
        PlayerActor.I.SetPlayerState(bonus ? PlayerState.BonusLevelEnding : PlayerState.LevelEnd);

        var settings = World.Current.RenderSettings;
        Tweens.To(() => settings.FogEnd, v => settings.FogEnd = v, 700f, 2f);

        // A second touch (the gun knocked back over the line) must not start a second wave.
        if (levelEndController != null && !wavesStarted)
        {
            wavesStarted = true;
            levelEndController.SpawnRoutine();
        }
    }
}
