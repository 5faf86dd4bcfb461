/*
 * Fixes the order, duplication and removal rules of EventManager's named events. A small script
 * language drives most cases: each step registers, removes or triggers, and the listeners write
 * their letter into one text that is compared at the end. A separate test covers a listener that
 * removes itself while the event is being delivered.
 */
using Managers;

namespace Game.Tests.Foundation;

public class EventManagerTests
{
    /// <summary>
    /// Scripts of "+name:listener" (start listening), "-name:listener" (stop) and "!name" (trigger);
    /// the expected text is the listeners called, in order.
    /// </summary>
    [Theory]
    [InlineData("+e:a +e:b !e", "ab")]
    [InlineData("+e:a +e:a !e", "aa")]
    // The last registration goes: [a b a] becomes [a b], not [b a].
    [InlineData("+e:a +e:b +e:a -e:a !e", "ab")]
    [InlineData("+e:a -e:a !e", "")]
    [InlineData("+e:a -e:b !e", "a")]
    [InlineData("-never:a !never", "")]
    [InlineData("+e:a -e:a +e:b !e", "b")]
    [InlineData("+e:a +f:b !f !e", "ba")]
    public void Listeners_follow_the_script(string script, string expected)
    {
        // The fresh world keeps registrations of an earlier case out of this one.
        TestWorld.New();
        var called = new System.Text.StringBuilder();
        var listeners = new Dictionary<char, Action<Dictionary<string, object>>>
        {
            ['a'] = _ => called.Append('a'),
            ['b'] = _ => called.Append('b'),
        };

        foreach (var step in script.Split(' '))
        {
            // Drops the sign and keeps what stands before the colon: "+e:a" gives "e", and "!e",
            // which has no colon, gives "e" too.
            var name = step[1..].Split(':')[0];
            switch (step[0])
            {
                // The listener is the last character of the step, so listener names must be one
                // letter long.
                case '+': EventManager.StartListening(name, listeners[step[^1]]); break;
                case '-': EventManager.StopListening(name, listeners[step[^1]]); break;
                case '!': EventManager.TriggerEvent(name, new Dictionary<string, object>()); break;
            }
        }

        Assert.Equal(expected, called.ToString());
    }

    [Fact]
    public void Every_listener_gets_the_same_message_even_when_one_stops_listening_meanwhile()
    {
        TestWorld.New();
        var message = new Dictionary<string, object> { ["coins"] = 5 };
        var received = new List<Dictionary<string, object>>();
        // Declared as null first because the lambda has to refer to itself in order to
        // unsubscribe.
        Action<Dictionary<string, object>>? quitter = null;
        quitter = m => { received.Add(m); EventManager.StopListening("e", quitter!); };
        EventManager.StartListening("e", quitter);
        EventManager.StartListening("e", m => received.Add(m));

        EventManager.TriggerEvent("e", message);
        EventManager.TriggerEvent("e", message);

        // The first trigger reaches both listeners although the quitter leaves during it, and the
        // second reaches only the remaining one: 2 + 1 = 3.
        Assert.Equal(3, received.Count);
        Assert.All(received, m => Assert.Same(message, m));
    }
}
