/*
 * Loads scenes by build index in the current world, and sets the level state to INIT on Awake and
 * after each scene load while enabled. The instance methods wrap the static ones.
 */
namespace Managers;

/// <summary>Scene flow by build order.</summary>
public class LevelManager : ManagerBase<LevelManager, LevelState>
{
    /// <summary>When set, the last scene of the build is followed by the first.</summary>
    [ThreadStatic] public static bool infiniteLoop;

    protected override void Awake() => SetState(LevelState.INIT);

    protected override void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        base.OnSceneLoaded(scene, mode);
        // SetState raises OnStateChange even if the state was already INIT, so subscribers hear of
        // each load.
        SetState(LevelState.INIT);
    }

    public static void LoadNextScene()
    {
        var world = World.Current;
        int next = world.ActiveScene.BuildIndex + 1;
        // With 3 scenes, index 2 gives next 3: infiniteLoop loads scene 0, otherwise nothing
        // loads.
        if (next < world.SceneCount) world.LoadScene(next);
        else if (infiniteLoop) world.LoadScene(0);
    }

    public static void ReloadScene()
    {
        var world = World.Current;
        world.LoadScene(world.ActiveScene.BuildIndex);
    }

    public void m_ReloadScene() => ReloadScene();

    public void LoadNextSceneAfterSeconds(float sec) => StartRoutine(LoadNextAfter(sec));

    private static IEnumerator LoadNextAfter(float sec)
    {
        yield return new WaitSeconds(sec);
        // The next index is worked out after the wait, from the scene active by then.
        LoadNextScene();
    }
}
