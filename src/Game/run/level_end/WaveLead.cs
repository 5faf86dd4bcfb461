using Tovask.Player;

/// <summary>
/// Keeps the level end's wave coming from a set distance ahead of the gun while it spawns, so every
/// stickman appears where the camera shows it readable, however long the wave, and never from behind
/// the first safe (whose door would eat the shots meant for it). The wave's own controller spawns at
/// its object's place; this only moves that place along.
/// </summary>
public sealed class WaveLead : Behaviour
{
    public LevelEndController? waves;
    /// <summary>How far ahead of the gun the stickmen come from, in track units.</summary>
    public float lead = 80f;
    /// <summary>The furthest z, in the stretch's space, that the wave's place goes (toward -z): in front of the first safe.</summary>
    public float limitZ = float.NegativeInfinity;

    protected override void LateUpdate()
    {
        if (waves == null || !waves.canSpawn) return;
        if (PlayerActor.currentState is not (PlayerState.LevelEnd or PlayerState.BonusLevelEnding)) return;
        // The stretch is laid along the track unturned, so its space differs from the world's by a shift.
        float origin = Transform.Parent?.Position.Z ?? 0f;
        var p = Transform.LocalPosition;
        float z = MathF.Max(limitZ, Movement.I.Transform.Position.Z - origin - lead);
        // Only ever onward: a gun knocked back does not pull the wave's place back over it.
        if (z < p.Z) Transform.LocalPosition = p with { Z = z };
    }
}
