namespace Engine.Tests.Core;

/// <summary>A base behaviour with a private method that delayed calls must find by name on subclasses.</summary>
internal abstract class CallerBase : Behaviour
{
    private void Reload() => Journal.Add("Reload@" + Time.FrameCount);
}
