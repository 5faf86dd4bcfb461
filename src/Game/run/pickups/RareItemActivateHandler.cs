using Tovask.Player;

/// <summary>
/// Shows exactly one of the rare-item pickups below it: the first on the level where this layout
/// first comes, then the next one every 23 levels of the loop.
/// </summary>
public class RareItemActivateHandler : Behaviour
{
    private const int LevelsPerItem = 23;

    public int thisLevelNumber;
    public List<SceneObject> allRareItemsOnLevel = new();

    protected override void Awake()
    {
        foreach (var child in Transform.Children) allRareItemsOnLevel.Add(child.SceneObject);
    }

    protected override void OnEnable()
    {
        foreach (var item in allRareItemsOnLevel) item.SetActive(false);
        if (allRareItemsOnLevel.Count == 0) return;
        allRareItemsOnLevel[ShownIndex(LevelSystem.playedLevelCount + 1, thisLevelNumber, allRareItemsOnLevel.Count)].SetActive(true);
    }

    /// <summary>Which of <paramref name="count"/> items shows on shown level <paramref name="levelNumber"/>.</summary>
    public static int ShownIndex(int levelNumber, int thisLevelNumber, int count) =>
        levelNumber == thisLevelNumber ? 0 : (levelNumber / LevelsPerItem) % count;
}
