/*
 * Checks that Listeners can be joined, left and raised with the operators of a plain delegate. The
 * tests cover order and duplicates, changes made while a raise is under way, and a listener that
 * throws.
 */
namespace Engine.Tests.Core;

/// <summary>A static event's listener list behaves as the delegate it stands in for.</summary>
public class ListenersTests
{
    [Fact]
    public void Listeners_are_called_in_the_order_they_joined_and_the_last_equal_one_leaves()
    {
        var calls = new List<string>();
        Action a = () => calls.Add("a"), b = () => calls.Add("b");
        Listeners<Action>? e = null;
        e += a; e += b; e += a;
        // Of a, b, a the last a goes, leaving a, b.
        e -= a;
        e.Invoke();
        Assert.Equal(new[] { "a", "b" }, calls);
        e -= a; e -= b; e -= b;
        // The surplus removal of b does nothing, and the emptied list is not null, as a delegate
        // would be.
        Assert.Equal(0, e!.Count);
        Listeners<Action>? none = null;
        none -= a;
        none?.Invoke();
        Assert.Null(none);
    }

    [Fact]
    public void Joins_and_leaves_during_a_raise_take_effect_in_order_when_it_ends()
    {
        var calls = new List<string>();
        Listeners<Action<int>>? e = null;
        Action<int> late = n => calls.Add($"late {n}");
        Action<int> second = n => calls.Add($"second {n}");
        Action<int> first = n =>
        {
            calls.Add($"first {n}");
            if (n > 0) return;
            // Leaving and joining again moves it to the end; the raise still calls what was there.
            e -= second;
            e += late;
            e += second;
            // The nested raise still calls first and second only; late has to wait until the outer
            // raise ends.
            e.Invoke(1);
        };
        e += first; e += second;
        e.Invoke(0);
        Assert.Equal(new[] { "first 0", "first 1", "second 1", "second 0" }, calls);
        calls.Clear();
        e.Invoke(2);
        Assert.Equal(new[] { "first 2", "late 2", "second 2" }, calls);
    }

    [Fact]
    public void A_listener_that_throws_stops_the_raise_and_leaves_the_list_usable()
    {
        var calls = new List<string>();
        Listeners<Action>? e = null;
        Action? boom = null;
        // It leaves before it throws, so the removal must take hold although the raise never
        // finished: the second Invoke reaches only "after".
        boom = () => { e -= boom; throw new InvalidOperationException("boom"); };
        e += boom; e += () => calls.Add("after");
        Assert.Throws<InvalidOperationException>(() => e.Invoke());
        e.Invoke();
        Assert.Equal(new[] { "after" }, calls);
    }
}
