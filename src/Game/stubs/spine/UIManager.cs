namespace Managers;

// TEMPORARY stand-in for the UI state machine; removed when the real one lands.
public class UIManager : ManagerBase<UIManager, UIState>
{
}
