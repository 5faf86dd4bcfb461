/// <summary>
/// The root of a level layout. When the layout starts it places its level-end stretch and finds the
/// distance-record marker, which may sit in that stretch.
/// </summary>
public class Level : Behaviour
{
    public Vector3 spawnPosition;
    public HighScore? highScore;
    public SceneObject? levelEndPrefab;
    public Transform? levelEndSpawnPosition;
    public bool isBonusLevel;

    protected override void Start()
    {
        if (levelEndPrefab != null && levelEndSpawnPosition != null)
            World.Current.Instantiate(levelEndPrefab, Transform, levelEndSpawnPosition.Position, Quaternion.Identity);
        highScore = GetComponentInChildren<HighScore>();
    }
}
