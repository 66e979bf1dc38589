namespace Playtest;

/// <summary>Drives one level: it rethinks its line a few times a second, and drags the squad along it no faster than a thumb would.</summary>
internal sealed class Driver(Hand hand, PlayerBehaviour squad)
{
    /// <summary>Units a second: across the whole road in about a second.</summary>
    public const float STEERING_SPEED = 16;

    private const int FRAMES_PER_PLAN = 12;
    private const float SCREEN_MARGIN = 0.05f;

    private readonly Lookout m_Lookout = new(squad);
    private readonly MoveLateral m_Steering = squad.Vehicle.Entity.Get<MoveLateral>();
    private Line? m_Line;
    private int m_Frames;
    private float m_PreviousX;

    // A drag shows in the squad's position two frames later.
    private float m_LastDrag;
    private float m_DragBeforeLast;

    public void Steer()
    {
        var position = squad.Transform.Position;
        var x = position.X + m_LastDrag;
        m_Lookout.Watch();
        if (m_Frames++ % FRAMES_PER_PLAN == 0) m_Line = LinePlanner.Plan(m_Lookout.Survey(x));

        var hasSlipped = MathF.Abs(m_DragBeforeLast) > 0.01f && position.X == m_PreviousX;
        (m_PreviousX, m_DragBeforeLast, m_LastDrag) = (position.X, m_LastDrag, 0);
        if (!hand.IsDown || hasSlipped || MathF.Abs(hand.Position.X / Screen.Width - 0.5f) > 0.5f - SCREEN_MARGIN)
        {
            hand.Press(Hand.Rest);
            m_DragBeforeLast = 0;
            return;
        }

        const float REACH = STEERING_SPEED * Time.FIXED_DELTA;
        m_LastDrag = float.Clamp(m_Line!.XAt(position.Z + 2 * m_Lookout.Speed * Time.FIXED_DELTA) - x, -REACH, REACH);
        hand.MoveTo(hand.Position + Vector2.UnitX * m_LastDrag / (m_Steering.m_Multiplier * m_Steering.ComputeRatio()));
    }
}
