/*
 * Logs the world pose at the moment of each callback, so tests can tell whether an object was
 * placed before it woke; the yaw is rounded to keep the text comparable.
 */
namespace Engine.Tests.Pooling;

/// <summary>Notes where its object stands whenever it wakes, enables or disables.</summary>
public sealed class SpawnProbe : Behaviour
{
    public Journal Journal = new();

    protected override void Awake() => Note("awake");
    protected override void OnEnable() => Note("enable");
    protected override void OnDisable() => Note("disable");

    private void Note(string what)
    {
        var p = Transform.Position;
        Journal.Lines.Add($"{what} {Name} at {Fmt.Num(p.X)} {Fmt.Num(p.Y)} {Fmt.Num(p.Z)} facing {Fmt.Num(MathF.Round(Transform.EulerAngles.Y))}");
    }
}
