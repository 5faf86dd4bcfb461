/// <summary>A list of scene-object templates set in the scene data.</summary>
public class GameObjectList : Asset
{
    public List<SceneObject> gameObjList = new();
}
