namespace Engine.Tweening;

/// <summary>Runs every tween of the world (placeholder until the tweening module lands).</summary>
public sealed class TweenRunner
{
    internal void Update(float scaledDelta, float realDelta) { }

    /// <summary>Kills every tween; with <paramref name="complete"/> each jumps to its end first.</summary>
    public void KillAll(bool complete = false) { }
}
