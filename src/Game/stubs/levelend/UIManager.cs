namespace Managers;

// Temporary stand-in until the UI manager lands on main: the state, the money and the one exit of the multiplier screen.
public class UIManager : ManagerBase<UIManager, UIState>
{
    public Score? score;

    public void IncreaseScore(int amount) => (score ?? Score.I).IncreaseScore(amount, true);

    public void OnMultiplierMoneyDeclineButtonClick()
    {
        SetState(UIState.Init);
        Tovask.Player.LevelSystem.I.LoadLevel(false);
    }
}
