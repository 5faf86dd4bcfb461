namespace Game.Tests.Loop;

/// <summary>
/// The test player's choice of where to steer: every sideways position on a grid is scored by what
/// the gun would meet there (an enemy it cannot shoot down in time costs the most, a good gate pays)
/// and by the way there (an enemy crossed on the way counts too); the cheapest one wins.
/// </summary>
public static class LaneChooser
{
    private const float GunHalfWidth = 0.8f;
    private const float Margin = 0.6f;
    private const float Step = 0.25f;
    /// <summary>Sideways units per second the test player's drag reaches.</summary>
    public const float SidewaysSpeed = 40f;
    /// <summary>Share of the estimated firepower the player counts on: misses, spread, the enemy's bulk.</summary>
    private const float Caution = 0.55f;

    public static float Choose(TrackView view, float range)
    {
        float best = view.GunX, bestCost = float.MaxValue;
        for (float x = -range; x <= range + 0.001f; x += Step)
        {
            float cost = Cost(view, x);
            if (cost < bestCost - 0.01f || (MathF.Abs(cost - bestCost) <= 0.01f && MathF.Abs(x - view.GunX) < MathF.Abs(best - view.GunX)))
            {
                best = x;
                bestCost = cost;
            }
        }
        return best;
    }

    /// <summary>The x of the nearest enemy ahead, for a player who runs into it on purpose.</summary>
    public static float? NearestEnemy(TrackView view)
    {
        Threat? nearest = null;
        foreach (var t in view.Threats)
            if (t.Distance > 0f && (nearest == null || t.Distance < nearest.Value.Distance)) nearest = t;
        return nearest?.X;
    }

    public static bool CanKill(TrackView view, Threat t, float timeToContact) =>
        t.Health <= view.DamagePerSecond * MathF.Max(0f, timeToContact - 0.25f) * Caution;

    private static float Cost(TrackView view, float x)
    {
        float cost = MathF.Abs(x - view.GunX) * 0.5f;
        foreach (var t in view.Threats)
        {
            float reach = t.HalfWidth + GunHalfWidth + Margin;
            float time = MathF.Max(0f, t.Distance) / MathF.Max(1f, t.ClosingSpeed);
            bool inLane = MathF.Abs(t.X - x) < reach;
            // Crossing the threat's lane before it arrives: the way there passes through it.
            float lo = MathF.Min(x, view.GunX) - reach, hi = MathF.Max(x, view.GunX) + reach;
            float arrival = MathF.Abs(x - view.GunX) / SidewaysSpeed;
            bool crossed = !inLane && t.X > lo && t.X < hi && time < arrival + 0.1f;
            if (!inLane && !crossed) continue;
            // While the gun is lined up with it, it is shooting it.
            float linedUp = time - MathF.Max(0f, MathF.Abs(t.X - view.GunX) - t.HalfWidth) / SidewaysSpeed;
            bool killable = inLane && CanKill(view, t, linedUp);
            if (killable) { cost -= 2f; continue; }
            cost += 1000f / (1f + time * 4f);
        }
        return cost;
    }
}
