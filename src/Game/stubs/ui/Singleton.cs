using Engine;

namespace Vantrel.Core;

/// <summary>
/// TEMPORARY stand-in until the foundation branch brings the real scene-singleton base: finds the
/// first active T of the loaded scenes, or creates a persistent object holding one.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static readonly object m_Lock = new();
    private static T? m_Instance;
    private static World? m_World;

    public static T I
    {
        get
        {
            lock (m_Lock)
            {
                var world = World.Current;
                if (m_Instance == null || !m_Instance.IsAlive || m_World != world)
                {
                    m_World = world;
                    m_Instance = world.FindFirst<T>();
                    if (m_Instance == null)
                    {
                        var o = new SceneObject();
                        m_Instance = (T)o.AddComponent(typeof(T));
                        o.Name = typeof(T).FullName + " (Singleton)";
                        o.DontDestroyOnLoad();
                    }
                }
                return m_Instance;
            }
        }
    }
}
