namespace Engine.UI;

/// <summary>Delivers pointer events to UI controls (placeholder until the UI module lands).</summary>
public sealed class UiSystem
{
    internal void ProcessEvents() { }
}
