/*
 * Checks that 2D bodies and colliders meet in the x-y plane whatever their z, ignore 3D colliders,
 * and stay steady while an edge collider is redrawn. Each test builds a small scene, steps it and
 * compares the resting pose; contacts are read from m_Lines, which the ContactLog components fill.
 */
namespace Engine.Tests;

public sealed class FlatPhysicsTests : EngineTest
{
    private readonly List<string> m_Lines = [];

    [Fact]
    public void A_disc_rolls_down_a_drawn_line_into_its_dip_whatever_their_depths_and_ignores_solids_of_space()
    {
        // Two equal points make an edge of no length, which must be accepted before the real line
        // is drawn.
        var line = new EdgeCollider2D { Points = [new(-4, 2), new(-4, 2)], Radius = 0.1f };
        Scene.Add(new Entity("Line") { line }.At(0, 0, 40));
        Scene.Add(new Entity("Slab") { new BoxCollider { Size = new(20, 0.2f, 20) } }.At(0, 3, 0));
        var disc = Scene.Add(new Entity("Disc") { new CircleCollider2D(), new RigidBody2D { Drag = 1 }, new ContactLog(m_Lines) }.At(-2, 5, -3));
        Step();

        line.Points = [.. line.Points, new(0, 0), new(4, 2)];
        RunFor(10);

        // On slopes of 1 in 2 the centre sits 0.5 + 0.1 from both lines, so it comes to rest 0.6 ·
        // √1.25 ≈ 0.67 above the dip.
        Near.Equal(new(0, 0.67f, -3), disc.Transform.Position, 0.05f);
        Near.Equal(Vector3.Forward, disc.Transform.Forward);
        Assert.Equal("Disc hit Line", m_Lines[0]);
        Near.Equal(new Vector3(1, 2, 0).Normalized, disc.Get<ContactLog>().FirstPoints[0].Normal, 0.05f);
    }

    [Fact]
    public void A_disc_at_rest_is_held_where_it_is_while_the_line_under_it_is_drawn_on()
    {
        var line = new EdgeCollider2D { Points = [new(-1, 0), new(1, 0)], Radius = 0.1f };
        Scene.Add(new Entity("Line") { line });
        var disc = Scene.Add(new Entity("Disc") { new CircleCollider2D(), new RigidBody2D() }.At(0, 0.6f, 0));
        Step();

        for (var end = 2; end <= 8; end++)
        {
            line.Points = [.. line.Points, new(end, end / 4f)];
            Step();
            Near.Equal(new(0, 0.6f, 0), disc.Transform.Position, 0.01f);
        }
    }

    [Fact]
    public void A_tilted_box_falls_through_a_trigger_and_settles_flat()
    {
        Scene.Add(new("Ground") { new BoxCollider2D { Size = new(20, 1) } });
        Scene.Add(new Entity("Zone") { new BoxCollider2D { Size = new(20, 0.01f), IsTrigger = true }, new ContactLog(m_Lines) }.At(0, 3, 9));
        var box = Scene.Add(new Entity("Box") { new BoxCollider2D { Size = new(2, 1) }, new RigidBody2D() }.At(0, 6, 0).Rotated(0, 0, 20));

        RunFor(4);

        Assert.Equal(["Zone enter Box", "Zone exit Box"], m_Lines);
        // The ground's top is at 0.5 and half the box is 0.5, so lying flat puts its centre at 1.
        Near.Equal(1, box.Transform.Position.Y, 0.03);
        Near.Equal(Quaternion.Identity, box.Transform.Rotation, 1);
    }
}
