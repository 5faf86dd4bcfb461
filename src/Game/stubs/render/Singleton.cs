namespace Vantrel.Core;

/// <summary>
/// TEMPORARY stand-in for the scene-singleton base until the real one lands; only <see cref="I"/>
/// is offered. Delete this file when the foundation's core is merged.
/// </summary>
public abstract class Singleton<T> : Engine.Behaviour where T : Singleton<T>
{
    private static readonly object Gate = new();

    /// <summary>The scene instance, or a new persistent one named after the type.</summary>
    public static T I
    {
        get
        {
            lock (Gate)
            {
                var world = Engine.World.Current;
                var found = world.FindFirst<T>();
                if (found != null) return found;
                var o = new Engine.SceneObject(typeof(T).Name + " (Singleton)");
                o.DontDestroyOnLoad();
                return (T)o.AddComponent(typeof(T));
            }
        }
    }
}
