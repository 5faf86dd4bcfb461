using Engine;
using Engine.UI;
using Vantrel.Core;

namespace Managers;

// Temporary stand-in until the UI manager lands on main: the grenade timer only.
public class UIManager : Singleton<UIManager>
{
    public Image? grenadeTimerFill;
    public SceneObject? grenadeTimerUI;
}
