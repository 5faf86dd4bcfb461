namespace Vantrel.Core;

/// <summary>
/// Scene singleton base: <see cref="I"/> answers the one instance of <typeparamref name="T"/>,
/// finding it in the loaded scenes or creating a persistent object for it.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    // Per closed type: one lock for each T, and one cache per thread, as the current world is.
    private static readonly object m_Lock = new();
    [ThreadStatic] private static T? m_Instance;

    static Singleton()
    {
        // A new world must never hand out the last world's instance.
        EngineStartup.Register(Init);
    }

    private static void Init() => m_Instance = null;

    /// <summary>The one instance of T; never null.</summary>
    public static T I
    {
        get
        {
            // Monitor is re-entrant: the new component's Awake may read I of its own type.
            lock (m_Lock)
            {
                if (m_Instance == null || !m_Instance.IsAlive)
                    m_Instance = World.Current.FindFirst<T>();

                if (m_Instance == null)
                {
                    var obj = new SceneObject();
                    var created = obj.AddComponent<T>();
                    // Awake may already have cached the new component through I; keep the one object either way.
                    m_Instance = created;
                    obj.Name = typeof(T).FullName + " (Singleton)";
                    obj.DontDestroyOnLoad();
                }

                return m_Instance;
            }
        }
    }

    /// <summary>Stores an instance as the cached one, without lock or check.</summary>
    public static void SetInstance(T instance) => m_Instance = instance;
}
