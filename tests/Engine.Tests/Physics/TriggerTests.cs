/*
 * Checks when trigger contacts begin and end, and who is told. A squad, a box with a kinematic
 * body, meets trigger zones, and the ContactLogs of both sides write to the shared m_Lines, so one
 * list shows the calls in their order. Contacts are found during a step, so a test moves or
 * reshapes something and then steps. xUnit makes a new instance for each case, so m_Lines starts
 * empty.
 */
namespace Engine.Tests;

public sealed class TriggerTests : EngineTest
{
    private readonly List<string> m_Lines = [];

    [Theory]
    [InlineData(0, 0.05f, true)]
    [InlineData(0, 2.3f, true)]
    [InlineData(7, 0, true)]
    [InlineData(5, 2, true)]
    [InlineData(0, 100, false)] // put somewhere else, not driven
    public void A_mover_enters_and_leaves_a_thin_trigger_once_at_any_speed(float sideways, float forward, bool touches)
    {
        var stride = new Vector3(sideways, 0, forward);
        var centre = new Vector3(0, 0, 700);
        Scene.Add(new Entity("Line") { new BoxCollider { Size = new(0.01f), IsTrigger = true }, new ContactLog(m_Lines) }.At(centre));
        // Starting 30.5 strides back means that no step finds the squad centred on the line: it
        // goes from half a stride before it to half a stride past. At 7 a step that is a jump from
        // -3.5 to 3.5, so the contact shows in the swept path alone.
        var squad = Squad(centre - stride * 30.5f);

        for (var i = 0; i < 60; i++)
        {
            Step();
            squad.Transform.Position += stride;
        }

        Assert.Equal(touches ? ["Line enter Squad", "Squad enter Line", "Line exit Squad", "Squad exit Line"] : [], m_Lines);
    }

    [Fact]
    public void A_slanting_move_does_not_touch_what_lies_beside_its_way()
    {
        Zone("Beside", new(4, 0, 0));
        var squad = Squad(Vector3.Zero);
        Step();
        // A box drawn around the whole slanting move would cover the zone at (4, 0, 0), but the
        // squad's own path passes it by.
        squad.Transform.Position = new(4, 0, 4);
        Step(2);

        Assert.Empty(m_Lines);
    }

    [Fact]
    public void A_trigger_that_is_reshaped_where_it_stands_touches_nothing_between_its_old_and_new_shape()
    {
        var zone = Zone("Zone", Vector3.Zero).Get<BoxCollider>();
        Squad(new(4, 0, 0));
        Step();
        // The entity does not move, so this is a change of shape and not a path through the squad
        // at x = 4.
        zone.Center = new(8, 0, 0);
        Step(2);

        Assert.Empty(m_Lines);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void A_mirrored_parent_takes_its_triggers_to_the_other_side(float mirror, bool touches)
    {
        // Under a scale of -3 the pad's centre lands at x = -6 with a half width of 1.5, so its
        // edge at -7.5 overlaps the squad, which reaches to -7.3.
        var pad = new Entity("Pad") { new BoxCollider { Center = new(2, 0, 0), IsTrigger = true } };
        Scene.Add(new Entity("Brick") { pad }.Scaled(3 * mirror, 1, 0.2f));
        Squad(new(-7.8f, 0, 0));
        Step();

        Assert.Equal(touches, m_Lines.Contains("Squad enter Pad"));
    }

    [Fact]
    public void A_pair_needs_a_body_on_or_above_one_side_and_layers_that_touch()
    {
        Zone("Zone", Vector3.Zero);
        var vehicle = Scene.Add(new("Vehicle") { new ContactLog(m_Lines), new Entity("Hull") { new BoxCollider() }.OnLayer(3) });
        Step(2);
        Assert.Empty(m_Lines);

        Physics.SetLayersCollide(Layers.DEFAULT, 3, false);
        vehicle.Add(new RigidBody { IsKinematic = true });
        Step(2);
        Assert.Empty(m_Lines);

        Physics.SetLayersCollide(3, Layers.DEFAULT, true);
        Step(4);
        // The log on the body's entity hears for the hull below it, while the zone is given the
        // collider's own entity, Hull.
        Assert.Equal(["Zone enter Hull", "Vehicle enter Zone"], m_Lines);
        // Of the four steps the first enters and the other three stay.
        Assert.Equal(3, vehicle.Get<ContactLog>().Stays);
    }

    [Fact]
    public void Contacts_come_in_creation_order_and_a_collider_that_was_switched_off_begins_no_more()
    {
        var (front, back) = (new BoxCollider { IsTrigger = true }, new BoxCollider { IsTrigger = true });
        var early = Zone("Early", Vector3.Zero).Inactive();
        // Both colliders are switched off in the first call. The contact of front has begun, so
        // both sides still get its enter and exit, while back must not begin.
        Scene.Add(new("Castle") { front, back, new ContactLog(m_Lines) { OnEnter = () => front.Enabled = back.Enabled = false } });
        Squad(Vector3.Zero);
        early.Active = true;
        Step(2);

        Assert.Equal(
            ["Early enter Squad", "Squad enter Early", "Castle enter Squad", "Squad enter Castle", "Castle exit Squad", "Squad exit Castle"],
            m_Lines);
    }

    [Fact]
    public void A_listener_that_fails_or_destroys_itself_does_not_keep_the_other_side_from_hearing()
    {
        var bonus = new Entity("Bonus") { new SphereCollider { IsTrigger = true }, new ContactLog([]) { OnEnter = () => throw new("Oops") } };
        Scene.Add(bonus.With(new ContactLog([]) { OnEnter = bonus.DestroyImmediately }));
        Squad(Vector3.Zero);
        Step(3);

        ExpectError("Oops");
        Assert.Equal(["Squad enter Bonus", "Squad exit Bonus"], m_Lines);
    }

    private Entity Zone(string name, Vector3 position) =>
        Scene.Add(new Entity(name) { new BoxCollider { IsTrigger = true }, new ContactLog(m_Lines) }.At(position));

    private Entity Squad(Vector3 position) =>
        Scene.Add(new Entity("Squad") { new BoxCollider(), new RigidBody { IsKinematic = true }, new ContactLog(m_Lines) }.At(position));
}
