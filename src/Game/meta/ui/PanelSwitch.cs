namespace Managers;

/// <summary>What a UI state does to one panel object: switch it on, off, or leave it as it is.</summary>
public enum PanelSwitch
{
    Keep,
    On,
    Off,
}
