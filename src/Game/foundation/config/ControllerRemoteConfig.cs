/// <summary>Keeps the first instance alive across scene loads; any later one removes its own object.</summary>
public class ControllerRemoteConfig : Behaviour
{
    [ThreadStatic] public static ControllerRemoteConfig? Instance;

    static ControllerRemoteConfig()
    {
        // The first instance of a new world must not meet the last world's.
        EngineStartup.Register(() => Instance = null);
    }

    protected override void Start()
    {
        if (Instance == null || !Instance.IsAlive)
        {
            Instance = this;
            SceneObject.DontDestroyOnLoad();
            return;
        }
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }
}
