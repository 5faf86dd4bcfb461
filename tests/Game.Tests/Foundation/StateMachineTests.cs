/*
 * Specifies the stepping rules of StateMachine. Update asks the current state for a successor;
 * null means stay, and a returned state makes the machine exit the old one, switch, and start the
 * new one. SetState only replaces the reference. JournalState writes each call to a list shared by
 * the states, so the tests compare the exact order across them.
 */
using Vantrel.StateMachine;

namespace Game.Tests.Foundation;

public class StateMachineTests
{
    private sealed class Machine : StateMachine
    {
        /// <summary>
        /// The base class leaves Start to its subclasses. No test here calls it, so each Start in a
        /// journal comes from Update.
        /// </summary>
        public override void Start() => state?.Start();
    }

    /// <summary>Writes every call into a shared journal; Update answers whatever <see cref="Next"/> says.</summary>
    private sealed class JournalState(string name, List<string> journal) : IState
    {
        /// <summary>
        /// Answers null by default, which keeps the machine in this state; tests replace it to name
        /// a successor.
        /// </summary>
        public Func<IState?> Next = () => null;
        public void Start() => journal.Add(name + ".Start");
        public void Exit() => journal.Add(name + ".Exit");
        public IState? Update() { journal.Add(name + ".Update"); return Next(); }
    }

    [Fact]
    public void Update_with_no_state_does_nothing()
    {
        var machine = new Machine();
        machine.Update();
        Assert.Null(machine.state);
    }

    [Fact]
    public void SetState_neither_exits_nor_starts()
    {
        var journal = new List<string>();
        var a = new JournalState("a", journal);
        var b = new JournalState("b", journal);
        var machine = new Machine();

        machine.SetState(a);
        machine.SetState(b);

        Assert.Same(b, machine.state);
        Assert.Empty(journal);
    }

    [Fact]
    public void A_named_successor_is_switched_to_once_and_updated_only_at_the_next_step()
    {
        var journal = new List<string>();
        var a = new JournalState("a", journal);
        var b = new JournalState("b", journal);
        a.Next = () => b;
        var machine = new Machine();
        machine.SetState(a);

        machine.Update();
        // The step ends with b.Start: b is not updated until the next call.
        Assert.Equal(new[] { "a.Update", "a.Exit", "b.Start" }, journal);

        journal.Clear();
        machine.Update();
        machine.Update();
        Assert.Equal(new[] { "b.Update", "b.Update" }, journal);
        Assert.Same(b, machine.state);
    }

    [Fact]
    public void A_state_that_returns_itself_is_exited_and_started_again_each_step()
    {
        var journal = new List<string>();
        var a = new JournalState("a", journal);
        // Returning itself counts as a switch, not as staying, so a state that wants to go on must
        // return null.
        a.Next = () => a;
        var machine = new Machine();
        machine.SetState(a);

        machine.Update();
        machine.Update();

        Assert.Equal(new[] { "a.Update", "a.Exit", "a.Start", "a.Update", "a.Exit", "a.Start" }, journal);
    }
}
