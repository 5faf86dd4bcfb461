using Vantrel.Core;

namespace Tovask.Player;

// TEMPORARY stand-in for the level system; removed when the real one lands.
public class LevelSystem : Singleton<LevelSystem>
{
    public static bool IsPlaying { get; set; }
    public static Level? currentLevel;

    public void LoadLevel(bool isBonusLevel) { }

    public void LoadCustomLevel(int levelNumber) { }
}
