/// <summary>Keeps its object alive across scene loads (the game's own copy of the framework one).</summary>
public sealed class DontDestroyOnLoad : Behaviour
{
    protected override void Awake() => SceneObject.DontDestroyOnLoad();
}
