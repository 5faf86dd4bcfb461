using System.Numerics;
using Desktop.Input;

namespace Desktop.Tests;

public class PressTimelineTests
{
    // One frame per word: the edges heard in it (d down, u up, - none), a slash, and the window
    // library's live state (1 down, 0 up). Expected: the state reported per frame.
    [Theory]
    [InlineData("du/0 -/0 -/0", "100")]                  // a click inside one frame still presses, then lets go
    [InlineData("dudu/0 -/0 -/0 -/0 -/0", "10100")]      // a double click inside one frame: two presses
    [InlineData("d/1 -/1 -/1 u/0 -/0", "11100")]          // a held press that both sources see
    [InlineData("d/0 -/0 -/1 -/1 u/1 -/0", "111100")]     // the live state late at both ends: one press, no flicker
    [InlineData("-/0 -/1 -/1 -/0", "0110")]               // nothing heard: the live state stands
    [InlineData("-/1 ud/1 -/1 -/1", "1011")]              // let go and pressed again inside one frame while held
    [InlineData("d/0 -/0 -/0 -/0 -/0 -/0", "111100")]     // a press the live state never shows ends after the catch-up
    [InlineData("-/1 d/1 -/1 u/0", "1110")]               // an edge the live state already showed is not played again
    public void EveryHeardEdgeGetsAFrameOfItsOwn(string frames, string expected)
    {
        var timeline = new PressTimeline();
        var edges = new List<bool>();
        string reported = "";
        foreach (var frame in frames.Split(' '))
        {
            var parts = frame.Split('/');
            edges.Clear();
            foreach (char c in parts[0]) if (c != '-') edges.Add(c == 'd');
            reported += timeline.Next(edges, Vector2.Zero, parts[1] == "1", Vector2.Zero).Pressed ? '1' : '0';
        }
        Assert.Equal(expected, reported);
    }

    [Fact]
    public void PlayedEdgesSitWhereTheyWereHeardAndTheLiveStateWhereItIs()
    {
        var timeline = new PressTimeline();
        var heard = new Vector2(200, 450);
        var live = new Vector2(10, 10);
        var down = timeline.Next(new List<bool> { true, false }, heard, false, live);
        var up = timeline.Next(new List<bool>(), heard, false, live);
        var idle = timeline.Next(new List<bool>(), heard, false, live);
        Assert.Equal((true, heard), down);
        Assert.Equal((false, heard), up);
        Assert.Equal((false, live), idle);
    }
}
