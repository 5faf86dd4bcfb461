using Vantrel.CollectableMultiplierBar;

namespace Managers;

// Temporary stand-in until the UI manager lands on main: the state, the grenade timer, the money, the
// multiplier bar on the end screens and the one exit of the multiplier screen.
public class UIManager : ManagerBase<UIManager, UIState>
{
    public Engine.UI.Image? grenadeTimerFill;
    public Engine.SceneObject? grenadeTimerUI;
    public Score? score;
    public ClaimCollectableMultiplierBar? multiplierBar;

    public override void SetState(UIState newState)
    {
        base.SetState(newState);
        if (multiplierBar == null) return;
        bool endScreen = newState is UIState.Won or UIState.Lost;
        multiplierBar.SceneObject.SetActive(endScreen);
        if (endScreen) multiplierBar.ShowMultiplierBarRoutine();
    }

    public void IncreaseScore(int amount) => (score ?? Score.I).IncreaseScore(amount, true);

    public void OnMultiplierMoneyDeclineButtonClick()
    {
        SetState(UIState.Init);
        Tovask.Player.LevelSystem.I.LoadLevel(false);
    }
}
