namespace Managers;

// Temporary stand-in until the UI manager lands on main: money from the track (partial: other
// branches stub other members).
public partial class UIManager
{
    public Score? score;

    public void IncreaseScore(int amount) => (score ?? Score.I).IncreaseScore(amount, true);
}
