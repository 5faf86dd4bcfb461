/*
 * Gives each manager type one shared scene component, found or created on first access and cached
 * in statics that every closed generic type has for itself.
 */
using Engine;

namespace Vantrel.Core;

// TEMPORARY stand-in for the foundation's singleton base; removed when the real one lands.
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    private static readonly object m_Lock = new();
    private static T? m_Instance;

    static Singleton() => EngineStartup.Register(() => m_Instance = null);

    public static T I
    {
        get
        {
            lock (m_Lock)
            {
                // A cached component that is no longer alive counts as missing, so an existing one
                // is searched for before a new one is made.
                if (m_Instance == null || !m_Instance.IsAlive) m_Instance = World.Current.FindFirst<T>();
                if (m_Instance == null)
                {
                    var go = new SceneObject();
                    m_Instance = go.AddComponent<T>();
                    go.Name = typeof(T).FullName + " (Singleton)";
                    go.DontDestroyOnLoad();
                }
                return m_Instance;
            }
        }
    }
}
