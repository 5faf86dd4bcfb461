/*
 * Checks which log lines the tracker writes. The constructor makes a fresh world before it starts
 * the log capture, and each test then reads the captured lines through _log. Tests that set
 * logsEnabled clear the list afterwards, so the counts cover just the calls that follow.
 */
using Engine;
using Tracking;

namespace Game.Tests.Ads;

public class TrackerTests
{
    private readonly List<LogEntry> _log;

    public TrackerTests()
    {
        _ = TestWorld.New();
        _log = Log.StartCapture();
    }

    [Fact]
    public void A_completed_level_is_written_to_the_log()
    {
        Tracker.TrackLevelCompleted(12);
        Assert.Equal("Tracking Level Complete for level 12", Assert.Single(_log).Message);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Instance_events_log_only_when_switched_on(bool logsEnabled, int lines)
    {
        var tracker = Tracker.I;
        tracker.logsEnabled = logsEnabled;
        _log.Clear();

        tracker.Track("level_started", 3);
        tracker.Track("level_failed", 3, null!);
        tracker.Track("level_completed", null!);

        // With the switch on, the three calls leave three lines, null arguments included.
        Assert.Equal(lines, _log.Count);
        if (lines > 0) Assert.Equal("tracking event level_started", _log[0].Message);
    }

    [Fact]
    public void Meta_game_events_stop_at_the_parameter_bag()
    {
        var tracker = Tracker.I;
        tracker.logsEnabled = true;
        _log.Clear();
        Assert.Throws<NotImplementedException>(() => tracker.TrackDamageUpgrade(2));
        Assert.Throws<NotImplementedException>(() => tracker.TrackLevelEnding("120", 4));
        // Both calls throw before anything is logged, although logging is on.
        Assert.Empty(_log);
    }
}
