using Vantrel.Core;

namespace Game.Tests.Foundation;

public sealed class Probe : Singleton<Probe> { }

/// <summary>Reads its own I while it is being created, as managers do in Awake.</summary>
public sealed class SelfReadingProbe : Singleton<SelfReadingProbe>
{
    public SelfReadingProbe? seenInAwake;
    public string? nameInAwake;

    protected override void Awake()
    {
        nameInAwake = Name;
        seenInAwake = I;
    }
}

/// <summary>Creates another singleton while it is being created.</summary>
public sealed class ChainProbe : Singleton<ChainProbe>
{
    public Probe? other;

    protected override void Awake() => other = Probe.I;
}
