namespace Engine.Tests.Core;

/// <summary>Counts fixed steps and remembers the frame lengths its callbacks were given.</summary>
internal sealed class Clock : Behaviour
{
    public int FixedSteps;
    public float FixedDelta = -1, UpdateDelta = -1, UnscaledDelta = -1;

    protected override void FixedUpdate()
    {
        FixedSteps++;
        FixedDelta = Time.DeltaTime;
    }

    protected override void Update()
    {
        UpdateDelta = Time.DeltaTime;
        UnscaledDelta = Time.UnscaledDeltaTime;
    }
}
