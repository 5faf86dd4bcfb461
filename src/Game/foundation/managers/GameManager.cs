namespace Managers;

public class GameManager : ManagerBase<GameManager, GameState>
{
    /// <summary>The scene's sun; its shadows are switched off at start.</summary>
    public Light? directionalLight;

    protected override void Awake() => SetState(GameState.Init);

    protected override void Start()
    {
        if (directionalLight != null) directionalLight.Shadows = false;
    }

    protected override void OnApplicationQuit() => Tweens.KillAll(false);

    /// <summary>Runs <paramref name="action"/> after <paramref name="waitSec"/> seconds of game time.</summary>
    public void InvokeDelegate(Action action, float waitSec) => StartRoutine(InvokeAfter(action, waitSec));

    private static IEnumerator InvokeAfter(Action action, float waitSec)
    {
        yield return new WaitSeconds(waitSec);
        action();
    }
}
