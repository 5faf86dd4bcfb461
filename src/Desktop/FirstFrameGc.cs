using System.Runtime;

namespace Desktop;

/// <summary>
/// Keeps the garbage collector out of the way from launch to the first frame on screen. The start
/// allocates some tens of megabytes on several threads at once (the scene, the fonts, the sounds,
/// the pictures), and a full collection fell into it (large arrays trip one early), stopping every
/// thread while nearly all of it was still alive; after the first frame the collector runs as usual.
/// </summary>
internal static class FirstFrameGc
{
    // About twice what a start allocates before its first frame; past it the collector simply resumes.
    private const long Budget = 64L * 1024 * 1024;

    public static void Begin()
    {
        try { GC.TryStartNoGCRegion(Budget); }
        catch (InvalidOperationException) { } // already in one, or the budget does not fit this heap
        catch (ArgumentOutOfRangeException) { }
    }

    public static void End()
    {
        // A start that allocated past the budget has had its collection, which ended the region.
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
    }
}
