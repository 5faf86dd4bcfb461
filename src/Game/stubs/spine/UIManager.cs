namespace Managers;

// TEMPORARY stand-in for the UI state machine; removed when the real one lands.
public partial class UIManager : ManagerBase<UIManager, UIState>
{
    public Engine.UI.Image? grenadeTimerFill;
    public Engine.SceneObject? grenadeTimerUI;
}
