namespace Engine.Tests.Core;

/// <summary>Methods to invoke by name; each writes its name and the frame into the journal.</summary>
internal sealed class Caller : CallerBase
{
    public void Ping() => Journal.Add("Ping@" + Time.FrameCount);

    private void Pong() => Journal.Add("Pong@" + Time.FrameCount);
}
