using Vantrel.CollectableMultiplierBar;

namespace Managers;

// Temporary stand-in until the UI manager lands on main: the multiplier bar on the end screens and
// the one exit of the multiplier screen (partial: other branches stub other members).
public partial class UIManager
{
    public ClaimCollectableMultiplierBar? multiplierBar;

    public override void SetState(UIState newState)
    {
        base.SetState(newState);
        if (multiplierBar == null) return;
        bool endScreen = newState is UIState.Won or UIState.Lost;
        multiplierBar.SceneObject.SetActive(endScreen);
        if (endScreen) multiplierBar.ShowMultiplierBarRoutine();
    }

    public void OnMultiplierMoneyDeclineButtonClick()
    {
        SetState(UIState.Init);
        Tovask.Player.LevelSystem.I.LoadLevel(false);
    }
}
