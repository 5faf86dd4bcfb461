namespace Game.Tests.Loop;

/// <summary>
/// The test player's choice of where to steer: every sideways position on a grid is scored by what
/// the gun would meet there (something it cannot shoot down in time costs the most, a good gate or a
/// coin pays) and by the way there (a threat crossed on the way counts too); the cheapest wins.
/// </summary>
public static class LaneChooser
{
    private const float GunHalfWidth = 0.8f;
    private const float Margin = 0.3f;
    private const float Step = 0.25f;
    /// <summary>Sideways units per second the test player's drag reaches (set by the player before each choice, on its thread).</summary>
    [ThreadStatic] public static float SidewaysSpeed;
    /// <summary>Seconds of a lined-up approach not counted on: the first shot may be a whole interval away.</summary>
    private const float Slack = 0.1f;
    /// <summary>Half the width of a shot: how far off its middle a shot still hits.</summary>
    private const float ShotHalfWidth = 0.05f;

    public static float Choose(TrackView view, float range)
    {
        float best = view.GunX, bestCost = float.MaxValue;
        for (float x = -range; x <= range + 0.001f; x += Step)
        {
            float cost = Cost(view, x);
            bool nearer = MathF.Abs(x - view.GunX) < MathF.Abs(best - view.GunX);
            if (cost < bestCost - 0.01f || (MathF.Abs(cost - bestCost) <= 0.01f && nearer))
            {
                best = x;
                bestCost = cost;
            }
        }
        return best;
    }

    /// <summary>The x of the nearest threat ahead, for a player who runs into it on purpose.</summary>
    public static float? NearestThreat(TrackView view)
    {
        Threat? nearest = null;
        foreach (var t in view.Threats)
            if (t.Distance > 0f && (nearest == null || t.Distance < nearest.Value.Distance)) nearest = t;
        return nearest?.X;
    }

    /// <summary>
    /// Whether the guns, with the gun's middle at <paramref name="x"/>, bring the threat down within
    /// <paramref name="seconds"/>: only guns whose line of fire crosses it count.
    /// </summary>
    public static bool CanClear(TrackView view, Threat t, float x, float seconds) => Damage(view, t, x, seconds) >= t.Health;

    /// <summary>The damage the guns deal a threat in <paramref name="seconds"/> with the gun's middle at <paramref name="x"/>.</summary>
    public static float Damage(TrackView view, Threat t, float x, float seconds)
    {
        if (view.ShotInterval <= 0f || seconds <= Slack) return 0f;
        int guns = 0;
        foreach (var offset in view.GunOffsets)
            if (MathF.Abs(x + offset - t.X) < t.HalfWidth + ShotHalfWidth) guns++;
        float volleys = MathF.Floor((seconds - Slack) / view.ShotInterval);
        return volleys * guns * view.DamagePerShot;
    }

    public static float Cost(TrackView view, float x)
    {
        float cost = MathF.Abs(x - view.GunX) * 0.3f;
        foreach (var t in view.Threats)
        {
            if (t.Chases)
            {
                // No dodging the wave: it runs at the gun, so meet the nearest of it head on, where
                // the shots go down its whole way in.
                // The more shots it still takes, the sooner the guns must be on it.
                float off = MathF.Abs(t.X - x);
                float shots = MathF.Min(8f, MathF.Ceiling(t.Health / MathF.Max(0.01f, view.DamagePerShot)));
                float seconds = MathF.Max(0f, t.Distance) / MathF.Max(1f, t.ClosingSpeed);
                cost -= 60f * shots / MathF.Max(0.25f, seconds) * MathF.Max(0f, 1f - off / 5f);
                continue;
            }
            float reach = t.HalfWidth + GunHalfWidth + Margin;
            float time = MathF.Max(0f, t.Distance) / MathF.Max(1f, t.ClosingSpeed);
            bool inLane = MathF.Abs(t.X - x) < reach;
            // The way there passes through the threat's band while it goes by: from entering the
            // band (at once, when the gun is in it already) to leaving it on the far side.
            bool crossed = false;
            if (!inLane)
            {
                float lo = MathF.Min(x, view.GunX), hi = MathF.Max(x, view.GunX);
                if (t.X + reach > lo && t.X - reach < hi)
                {
                    float near = x > view.GunX ? t.X - reach : t.X + reach;
                    float far = x > view.GunX ? t.X + reach : t.X - reach;
                    float enter = MathF.Max(0f, (near - view.GunX) * MathF.Sign(x - view.GunX)) / SidewaysSpeed;
                    float leave = MathF.Max(0f, (far - view.GunX) * MathF.Sign(x - view.GunX)) / SidewaysSpeed;
                    crossed = time > enter - 0.15f && time < leave + 0.15f;
                }
            }
            if (!inLane && !crossed) continue;
            // Shots hit it only once the gun is lined up with it.
            float linedUp = time - MathF.Max(0f, MathF.Abs(t.X - view.GunX) - t.HalfWidth) / SidewaysSpeed;
            float dealt = inLane ? Damage(view, t, x, linedUp) : 0f;
            if (dealt >= t.Health)
            {
                cost -= 2f;
                continue;
            }
            // A lane whose threat the guns nearly bring down beats one where they hardly scratch it:
            // when every lane is blocked, the weakest is the one to start shooting at early.
            float remaining = t.Health - dealt;
            float left = float.IsInfinity(remaining) ? 1f : remaining / (remaining + 3f * MathF.Max(0.01f, view.DamagePerShot));
            cost += 1000f / (1f + time * 3f) * (0.3f + 0.7f * left);
        }
        foreach (var g in view.Goodies)
        {
            // A shot target pays while the gun points at its middle; a pickup when the gun runs through it.
            float reach = g.Shoot ? g.HalfWidth * 0.8f : g.HalfWidth + GunHalfWidth * 0.5f;
            if (MathF.Abs(g.X - x) >= reach) continue;
            float time = MathF.Max(0f, g.Distance) / MathF.Max(1f, view.ForwardSpeed);
            cost -= g.Worth / (1f + time);
        }
        return cost;
    }
}
