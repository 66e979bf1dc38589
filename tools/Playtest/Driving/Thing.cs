namespace Playtest;

/// <summary>Something on the road, as the driver understands it.</summary>
internal sealed record Thing(ThingKind Kind, Bounds Box)
{
    /// <summary>The shots that a target still takes.</summary>
    public int Life { get; init; }

    /// <summary>The cannons that it costs to drive into an obstacle.</summary>
    public int Damage { get; init; }

    /// <summary>The upward speed that a ramp gives, in units for each physics step.</summary>
    public float Push { get; init; }

    /// <summary>For a cannon that a castle will leave, the castle's index in <see cref="Road.Things"/>.</summary>
    public int? Castle { get; init; }

    public Swing? Swing { get; init; }

    public float XAfter(float seconds) => Swing?.XAfter(seconds) ?? Box.Center.X;
}
