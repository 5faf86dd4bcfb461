using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes "name enter other" / "name exit other" into a shared journal and can react to an enter.</summary>
public sealed class TriggerLog : Behaviour
{
    public List<string> Journal = new();
    public Action<TriggerLog, Collider>? OnEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        Journal.Add($"{Name} enter {other.Name}");
        OnEnter?.Invoke(this, other);
    }

    protected override void OnTriggerExit(Collider other) => Journal.Add($"{Name} exit {other.Name}");
}
