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

    // The fog's accessors are made once per world's settings, not at every crossing (each load
    // brings a new finish line).
    [ThreadStatic] private static RenderSettings? s_fogOf;
    [ThreadStatic] private static Func<float>? s_getFogEnd;
    [ThreadStatic] private static Action<float>? s_setFogEnd;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Keys.TAG_PLAYER)) return;

        bool bonus = LevelSystem.IsBonusLevel;
        PlayerActor.I.SetPlayerState(bonus ? PlayerState.BonusLevelEnding : PlayerState.LevelEnd);

        OpenFog(World.Current.RenderSettings);

        // A second touch (the gun knocked back over the line) must not start a second wave.
        if (levelEndController != null && !wavesStarted)
        {
            wavesStarted = true;
            levelEndController.SpawnRoutine();
        }
    }

    private void OpenFog(RenderSettings settings)
    {
        if (s_fogOf != settings) MakeFogAccessors(settings);
        Tweens.To(s_getFogEnd!, s_setFogEnd!, 700f, 2f);
    }

    // Apart from OpenFog: a method that captures a parameter makes the capture at every call, even when its lambdas are not made.
    private static void MakeFogAccessors(RenderSettings settings)
    {
        s_fogOf = settings;
        s_getFogEnd = () => settings.FogEnd;
        s_setFogEnd = v => settings.FogEnd = v;
    }
}
