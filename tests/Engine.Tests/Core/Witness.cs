namespace Engine.Tests.Core;

/// <summary>Remembers what it could see from its awake and start callbacks.</summary>
internal sealed class Witness : Behaviour
{
    public int Value;
    public Witness? FoundInAwake;
    public int ValueInStart = -1;

    protected override void Awake() => FoundInAwake = World.Current.FindFirst<Witness>();
    protected override void Start() => ValueInStart = Value;
}
