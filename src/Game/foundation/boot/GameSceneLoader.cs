/// <summary>Sits in the boot scene and replaces it with the game scene.</summary>
public class GameSceneLoader : Behaviour
{
    private const int GameSceneIndex = 1;

    protected override void Start() => World.Current.LoadScene(GameSceneIndex);
}
