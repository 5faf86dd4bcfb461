using Engine.Saving;
using Engine.Tests.Core;

namespace Engine.Tests.Saving;

/// <summary>
/// A save that cannot be written (here: a folder stands where the temporary file goes, which stops
/// a write even for root): said once, retried quietly with a growing pause, and said once when it
/// works again; the last good save stays as it was all along.
/// </summary>
public sealed class SaveWriteFailureTests : EngineTest
{
    private readonly TempDir _dir = new();
    private double _now;

    private string SavePath => _dir.File(SaveStore.FileName);

    public override void Dispose()
    {
        _dir.Dispose();
        base.Dispose();
    }

    private SaveStore Store()
    {
        var store = new SaveStore(_dir.Path) { Clock = () => _now };
        store.Save("coins", 5);
        store.Flush();
        return store;
    }

    private void Block() => Directory.CreateDirectory(SavePath + ".tmp");

    private void Unblock() => Directory.Delete(SavePath + ".tmp");

    private void Frames(SaveStore store, double seconds)
    {
        for (double end = _now + seconds; _now < end; _now += 1.0 / 60) store.FlushDue();
    }

    [Fact]
    public void AFailingWriteIsLoggedOnceRetriedWithAPauseAndItsRecoveryIsSaidOnce()
    {
        var store = Store();
        Block();
        store.Save("coins", 6);

        Frames(store, 10);

        Assert.Single(Errors);
        Assert.True(store.WriteFailing);
        Assert.True(store.Dirty);
        Assert.Equal(5, new SaveStore(_dir.Path).Load("coins", 0));

        Unblock();
        Frames(store, SaveStore.MaxRetryPause);

        Assert.False(store.WriteFailing);
        Assert.False(store.Dirty);
        Assert.Single(Logged, e => e.Level == LogLevel.Info && e.Message.Contains("written again", StringComparison.Ordinal));
        Assert.Equal(6, new SaveStore(_dir.Path).Load("coins", 0));
        Assert.Single(Errors);
    }

    [Fact]
    public void TheRetriesWaitAPauseThatGrowsWithEachFailure()
    {
        var store = Store();
        Block();
        store.Save("coins", 6);
        store.FlushDue(); // first failure: the next try waits FirstRetryPause
        Unblock();

        Frames(store, SaveStore.FirstRetryPause * 0.9);
        Assert.True(store.Dirty);
        Frames(store, SaveStore.FirstRetryPause * 0.2);
        Assert.False(store.Dirty);

        Block();
        store.Save("coins", 7);
        store.FlushDue();
        Frames(store, SaveStore.FirstRetryPause * 1.1); // second failure
        Unblock();
        Frames(store, SaveStore.FirstRetryPause * 1.5);
        Assert.True(store.Dirty);
        Frames(store, SaveStore.FirstRetryPause);
        Assert.False(store.Dirty);
    }

    [Fact]
    public void TheQuitTimeWriteDoesNotWaitForThePause()
    {
        var store = Store();
        Block();
        store.Save("coins", 6);
        store.FlushDue();
        Unblock();

        store.Flush();

        Assert.False(store.Dirty);
        Assert.Equal(6, new SaveStore(_dir.Path).Load("coins", 0));
    }
}
