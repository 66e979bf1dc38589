namespace Tessel.Samples;

/// <summary>Pours its child bodies out at the pointer, one after the other and over again. Space throws them all up.</summary>
public sealed class GooPourer : Component
{
    private const float SECONDS_PER_DROP = 0.04f;
    private const float SPLASH_SPEED = 11;

    /// <summary>Where in the world drops may appear.</summary>
    public required Rect m_Area;

    private List<RigidBody2D> m_Drops = [];
    private int m_Next;
    private float m_NextDue;

    protected override void OnCreate() => m_Drops = Entity.FindAllInChildren<RigidBody2D>();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space)) Splash();
        if (!Input.IsHeld(MouseButton.Left) || Time.Now < m_NextDue) return;

        var pointer = Camera.Main!.ScreenToWorld(new(Input.MousePosition, 0)).XY;
        var drop = m_Drops[m_Next];
        drop.Transform.Position = new(Vector2.Clamp(pointer, m_Area.Min, m_Area.Max) + CosmeticRandom.InsideUnitCircle * 0.12f, 0);
        drop.Velocity = new(0, -5);
        (m_Next, m_NextDue) = ((m_Next + 1) % m_Drops.Count, Time.Now + SECONDS_PER_DROP);
    }

    private void Splash()
    {
        foreach (var drop in m_Drops) drop.Velocity = (Vector2.UnitY + CosmeticRandom.InsideUnitCircle * 0.4f) * SPLASH_SPEED;
    }
}
