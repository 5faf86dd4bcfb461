using Vantrel.Core;

namespace Managers;

// Temporary stand-in until the UI manager lands on main: money from the track only.
public class UIManager : Singleton<UIManager>
{
    public Score? score;

    public void IncreaseScore(int amount) => (score ?? Score.I).IncreaseScore(amount, true);
}
