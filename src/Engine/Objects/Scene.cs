namespace Engine;

/// <summary>How a scene load treats the scenes already loaded.</summary>
public enum LoadSceneMode { Single, Additive }

/// <summary>A loaded scene: its root objects in order. The persistent scene holds objects that survive loads.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> roots = new();

    public string Name { get; }

    /// <summary>Position in the build order; -1 for the persistent scene.</summary>
    public int BuildIndex { get; }

    public bool IsPersistent => BuildIndex < 0;
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<SceneObject> Roots => roots;

    internal Scene(string name, int buildIndex) { Name = name; BuildIndex = buildIndex; }

    public override string ToString() => $"{Name} (#{BuildIndex})";
}
