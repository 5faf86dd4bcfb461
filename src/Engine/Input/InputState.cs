namespace Engine.Input;

/// <summary>Input sampled once per frame from the host (placeholder until the input module lands).</summary>
public sealed class InputState
{
    internal void Sample() { }
}
