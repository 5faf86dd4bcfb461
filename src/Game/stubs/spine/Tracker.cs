using Engine;

namespace Tracking;

// TEMPORARY stand-in for the tracking facade; removed when the real one lands.
public static class Tracker
{
    public static void TrackLevelCompleted(int level) => Log.Info("Tracking Level Complete for level " + Fmt.Num(level));
}
