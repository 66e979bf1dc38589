namespace Playtest;

/// <summary>How the driver expects things to stand at some point of a line. Its rules are a cautious sketch of the game's.</summary>
internal struct Prospect()
{
    private const float KEY_WORTH = 8;
    private const float BOOST_WORTH = 0.1f;
    private const float HIT_COST = 2;
    private const float DEFEAT_COST = 100;
    private const float STEERING_COST = 0.02f;
    private const float CLOSE_SHAVE_COST = 0.15f;

    /// <summary>What a target that is nearly down counts for, so that a line which is working on one is not dropped too early.</summary>
    private const float PROGRESS_WORTH = 0.6f;

    /// <summary>How much room it leaves beside an obstacle, and by how much it wants to overlap a pick-up.</summary>
    private const float MARGIN = 0.35f;

    private const float SAW_MARGIN = 0.9f;
    private const float SHOT_INTERVAL = 0.06f;
    private const float SHOT_FLIGHT = 0.2f;
    private const float CONFIDENCE = 0.85f;
    private const int NO_TARGET = -1;

    public float X;

    /// <summary>Above the road.</summary>
    public float Height;

    /// <summary>The upward speed, in units for each physics step.</summary>
    public float Climb;

    public float Speed;
    public int Cannons;
    public int Target = NO_TARGET;

    /// <summary>For how long the target has been fired at.</summary>
    public float AimTime;

    /// <summary>A bit for each thing that has been taken, used or destroyed.</summary>
    public ulong Gone;

    /// <summary>The gain so far, in cannons.</summary>
    public float Score;

    private float m_Time;
    private float m_Dealt;
    private float m_Progress;

    public readonly float Promise => Score + m_Progress * PROGRESS_WORTH;

    /// <summary>Drives a stride further and to another x.</summary>
    /// <param name="level">The things that are level with the squad during the stride.</param>
    /// <param name="inRange">The targets that can be aimed at from there.</param>
    public void Advance(Road road, float x, float stride, ReadOnlySpan<int> level, ReadOnlySpan<int> inRange)
    {
        var (seconds, fromX) = (stride / Speed, X);
        var steps = seconds / Time.FIXED_DELTA;
        Score -= MathF.Abs(x - X) * STEERING_COST;
        (X, m_Time) = (x, m_Time + seconds);
        (Height, Climb) = (Height + Climb * steps - road.Gravity * steps * (steps + 1) / 2, Climb - road.Gravity * steps);
        if (Height <= 0) (Height, Climb) = (0, 0);

        foreach (var index in level)
        {
            if (Stands(index)) Pass(road, index, fromX);
        }

        Fire(road, inRange, seconds);
    }

    private readonly bool Stands(int index) => (Gone & 1UL << index) == 0;

    private void Pass(Road road, int index, float fromX)
    {
        var thing = road.Things[index];
        var hurts = thing.Kind is ThingKind.Target or ThingKind.Trap;
        var margin = thing.Swing is not null ? SAW_MARGIN : hurts ? MARGIN : -MARGIN;
        var thingX = thing.XAfter(m_Time);
        var distance = hurts ? MathF.Min(MathF.Abs(X - thingX), MathF.Abs(fromX - thingX)) : MathF.Abs(X - thingX);
        var gap = distance - thing.Box.Extents.X - road.Body.Extents.X - margin;
        if (MathF.Abs(Height + road.Body.Center.Y - thing.Box.Center.Y) > thing.Box.Extents.Y + road.Body.Extents.Y) return;
        if (hurts && gap is > 0 and < MARGIN) Score -= CLOSE_SHAVE_COST * MARGIN;
        if (gap > 0 || (thing.Castle is { } castle && Stands(castle))) return;

        Gone |= 1UL << index;
        switch (thing.Kind)
        {
            case ThingKind.Cannon: (Cannons, Score) = (Cannons + 1, Score + 1); break;
            case ThingKind.Key: Score += KEY_WORTH; break;
            case ThingKind.Ramp: (Climb, Height) = (thing.Push, MathF.Max(Height, float.Epsilon)); break;
            case ThingKind.Boost: (Speed, Score) = (Speed * 2, Score + BOOST_WORTH); break;
            default: Crash(thing.Damage, depth: -gap); break;
        }
    }

    // The depth makes a line that only eats into the margin better than one that hits for certain.
    private void Crash(int damage, float depth)
    {
        Score -= (damage + HIT_COST + (damage >= Cannons ? DEFEAT_COST : 0)) * (0.5f + MathF.Min(depth, 1));
        (Cannons, AimTime) = (int.Max(Cannons - damage, 0), 0);
    }

    private void Fire(Road road, ReadOnlySpan<int> inRange, float seconds)
    {
        var target = Aim(road, inRange, X);
        if (target == NO_TARGET) target = Aim(road, inRange, X + road.AimSpread);
        if (target == NO_TARGET) target = Aim(road, inRange, X - road.AimSpread);
        if (target != Target) (Target, AimTime, m_Dealt, m_Progress) = (target, MathF.Min(AimTime, 0), 0, 0);
        AimTime += target == NO_TARGET && AimTime >= 0 ? 0 : seconds;
        if (target == NO_TARGET || AimTime <= 0) return;

        // Salvos overlap, so the rate of fire grows until the first one has run through the whole squad.
        m_Dealt += MathF.Min(Cannons, 1 + AimTime / SHOT_INTERVAL) * seconds / (road.CoolDown + 2 * Time.FIXED_DELTA) * CONFIDENCE;
        m_Progress = m_Dealt / int.Max(road.Things[target].Life, 1);
        if (m_Dealt < road.Things[target].Life) return;

        // It hides what stands behind it until the last shot has landed.
        (Gone, Target, AimTime, m_Dealt, m_Progress) = (Gone | 1UL << target, NO_TARGET, -SHOT_FLIGHT, 0, 0);
        Score += PROGRESS_WORTH / 2;
    }

    private readonly int Aim(Road road, ReadOnlySpan<int> inRange, float rayX)
    {
        foreach (var index in inRange)
        {
            var box = road.Things[index].Box;
            if (Stands(index) && MathF.Abs(rayX - box.Center.X) < box.Extents.X && Height + road.AimHeight < box.Max.Y) return index;
        }

        return NO_TARGET;
    }
}
