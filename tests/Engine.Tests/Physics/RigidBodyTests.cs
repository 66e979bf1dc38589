/*
 * Runs 3D bodies through a stepped scene and checks where they come to rest, what they push and
 * what they report. Tests share Floor, a slab whose top is at y = 0, so a centred shape rests on
 * it at half its own height. A step is a sixtieth of a second, so 60 steps make the one second
 * that several expected values count on. The layers DEBRIS and FLOOR let the collision table part
 * debris from other solids while it still rests on the floor.
 */
using static Engine.Shapes;

namespace Engine.Tests;

public sealed class RigidBodyTests : EngineTest
{
    private const int DEBRIS = 9;
    private const int FLOOR = 11;

    private readonly List<string> m_Lines = [];

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(-2, 3, 0.5f)]
    public void A_dropped_box_lands_on_its_collider_tells_both_sides_and_sleeps(float x, float y, float z)
    {
        var floor = Floor().Add(new ContactLog(m_Lines));
        var log = new ContactLog(m_Lines);
        var box = new Entity("Box") { new BoxCollider { Center = new(0, 0.75f, 0) }, new RigidBody(), log }.At(0, 1, 0);
        Scene.Add(new Entity("Parent") { box }.Scaled(x, y, z));

        RunFor(4);

        // The collider is 1 high with its centre 0.75 above the entity's origin, so its bottom is
        // 0.25 above it. Resting on y = 0 puts the origin at -0.25 times the parent's y scale,
        // -0.75 for a scale of 3.
        Near.Equal(new(0, -0.25f * y, 0), box.Transform.Position, 0.05f);
        Assert.Equal(["Floor hit Box", "Box hit Floor"], m_Lines);
        Assert.NotEmpty(log.FirstPoints);
        Assert.All(log.FirstPoints, contact => Near.Equal(0, contact.Point.Y, 0.2));
        // The normal points from the other collider towards the listener, so the two sides get
        // opposite ones.
        Near.Equal(Vector3.Up, log.FirstPoints[0].Normal, 0.01f);
        Near.Equal(Vector3.Down, floor.FirstPoints[0].Normal, 0.01f);
        // The floor has no RigidBody, so the box is the one body counted.
        Assert.Equal((1, 0), (Physics.BodyCount, Physics.AwakeBodyCount));

        box.Get<RigidBody>().AddImpulse(Vector3.Up * 8);
        RunFor(0.3);
        Assert.Equal(["Floor part Box", "Box part Floor"], m_Lines[2..]);
    }

    [Fact]
    public void Impulses_and_forces_act_by_mass_and_inertia_and_spin_is_limited()
    {
        var body = new RigidBody { Mass = 2, UsesGravity = false, AngularDrag = 0 };
        Scene.Add(new("Box") { new BoxCollider { Size = new(3) }, body });

        body.AddImpulse(new(4, 0, 0));
        // A cube of side 3 and mass 2 has an inertia of 2 · 3² / 6 = 3, so this impulse gives π/2
        // radians per second, a quarter turn in the second that follows.
        body.AddTorqueImpulse(new(0, 3 * MathF.PI / 2, 0));
        RunFor(1);
        Near.Equal(new(2, 0, 0), body.Transform.Position);
        Near.Equal(Quaternion.Euler(0, 90, 0), body.Transform.Rotation, 0.5f);

        // A force lasts for one step: 120 / 2 / 60 adds a speed of 1, and the second step must not
        // add it again.
        body.AddForce(new(0, 120, 0));
        body.AddTorqueImpulse(new(1000, 0, 0));
        Step(2);
        Near.Equal(new(2, 1, 0), body.Velocity);
        Near.Equal(body.MaxAngularSpeed, body.AngularVelocity.Length(), 0.1);
    }

    /// <summary>
    /// A detachAt of -1 matches no step, so the body stays a child to the end and must still fly
    /// free of the vehicle's moves.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(-1)]
    public void A_body_thrown_off_a_moving_parent_flies_the_same_arc_whenever_it_is_detached(int detachAt)
    {
        var body = new RigidBody { IsKinematic = true, UsesGravity = false };
        var vehicle = Scene.Add(new Entity("Vehicle") { new Entity("Cannon") { new BoxCollider(), body }.At(0, 1, 0) }.Scaled(2));
        // A kinematic body must ignore impulses; were this one kept, x would end near 51 instead
        // of 1.
        body.AddImpulse(new(50, 0, 0));
        for (var i = 0; i < 10; i++) Drive();

        (body.IsKinematic, body.UsesGravity) = (false, true);
        body.AddImpulse(new(1, 10, 0));
        for (var i = 0; i < 60; i++)
        {
            if (i == detachAt) body.Transform.SetParent(null);
            // The vehicle stands still in the first step after the release, so the flight begins
            // at z = 5, the ten drives of 0.5, in all three rows.
            Drive(i > 0);
        }

        Near.Equal(new(1, 2 + 10 - 9.81f / 2, 5), body.Transform.Position, 0.1f);
        Near.Equal(new(2), body.Transform.WorldScale);

        void Drive(bool moves = true)
        {
            if (moves) vehicle.Transform.Position += Vector3.Forward / 2;
            Step();
        }
    }

    [Fact]
    public void A_body_goes_on_from_where_its_transform_is_put_and_can_shrink_to_nothing()
    {
        Floor();
        var box = Scene.Add(new Entity("Box") { new BoxCollider(), new RigidBody() }.At(0, 0.5f, 0));
        RunFor(2);

        box.Transform.Position = new(5, 3, 0);
        box.Transform.LocalScale = new(0.5f);
        RunFor(2);
        Near.Equal(new(5, 0.25f, 0), box.Transform.Position, 0.05f);

        // A shape without volume must not turn the position into NaN or infinity.
        box.Transform.LocalScale = Vector3.Zero;
        RunFor(1);
        Assert.True(float.IsFinite(box.Transform.Position.Length()));
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_a_thin_floor()
    {
        Scene.Add(new("Floor") { new BoxCollider { Size = new(20, 0.05f, 20) } });
        // At 90 units a second the ball covers 1.5 a step, thirty times the floor's thickness, so
        // a look at its end positions alone would miss the floor.
        var ball = Scene.Add(new Entity("Ball") { new SphereCollider { Radius = 0.1f }, new RigidBody { Velocity = new(0, -90, 0) } }.At(0, 10, 0));
        RunFor(1);

        Near.Equal(0.125, ball.Transform.Position.Y, 0.03);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kinematic_body_pushes_sleeping_debris_unless_the_layer_table_parts_them(bool parted)
    {
        if (parted) Physics.CollideOnlyWith(DEBRIS, Layers.Mask(FLOOR));
        Floor();
        var piece = Scene.Add(new Entity("Piece") { new BoxCollider(), new RigidBody() }.At(0, 0.5f, 3).OnLayer(DEBRIS));
        var squad = Scene.Add(new Entity("Squad") { new BoxCollider { Size = new(3) }, new RigidBody { IsKinematic = true } });
        RunFor(2);

        for (var i = 0; i < 60; i++)
        {
            squad.Transform.Position += Vector3.Forward / 10;
            Step();
        }

        // The squad's front starts at z = 1.5 and moves 6 units to 7.5, so a pushed piece ends
        // beyond that; a parted one stays at 3.
        Assert.InRange(piece.Transform.Position.Z, parted ? 2.99 : 7.5, parted ? 3.01 : 12);
        Near.Equal(0.5, piece.Transform.Position.Y, 0.3);
    }

    [Theory]
    [InlineData(0, false, true)] // the pit goes through the rebuilt chunk, whose bounds shrink, and ends on the floor below
    [InlineData(0, false, false)]
    [InlineData(0, true, false)]
    [InlineData(0.25f, false, true)] // the pit keeps a floor of the chunk's own, and the bounds stay
    [InlineData(0.25f, true, false)]
    public void A_body_at_rest_on_a_rebuilt_mesh_drops_straight_into_the_pit_dug_under_it(float pitFloor, bool givesNewMesh, bool asleep)
    {
        const float RADIUS = 0.25f;
        Floor();
        Scene.Add(new Entity("Kept chunk") { new MeshCollider { Mesh = Blocks((-2, 0, 1)) } });
        var (mesh, chunk) = (Blocks((0, 1, 0.5f), (1, 2, 1)), new MeshCollider());
        chunk.Mesh = mesh;
        Scene.Add(new Entity("Dug chunk") { chunk });
        var ball = Scene.Add(new Entity("Ball") { new SphereCollider { Radius = RADIUS }, new RigidBody() }.At(0.6f, 0.5f + RADIUS, 0));
        // The dig must wake a sleeping ball as well as reach one that is still awake.
        if (asleep) RunUntil(() => Physics.AwakeBodyCount == 0);
        else RunFor(0.1);
        Near.Equal(new(0.6f, 0.5f + RADIUS, 0), ball.Transform.Position, 0.01f);

        // Blocks leaves out a column of height 0, so the mesh then covers x from 1 to 2 and
        // nothing of it is left under the ball at 0.6.
        var dug = Blocks((0, 1, pitFloor), (1, 2, 1));
        if (givesNewMesh) chunk.Mesh = dug;
        else mesh.Set(dug.Vertices, dug.Indices);
        RunFor(2);

        Near.Equal(new(0.6f, pitFloor + RADIUS, 0), ball.Transform.Position, 0.02f);

        // Columns of matter that stand on y = 0, given as (left, right, top), one unit deep.
        static Mesh Blocks(params (float Left, float Right, float Top)[] columns) => Group(columns
            .Where(column => column.Top > 0)
            .Select(column => Box(column.Right - column.Left, column.Top, 1).At((column.Left + column.Right) / 2, column.Top / 2, 0))).Build();
    }

    [Fact]
    public void A_solid_that_the_layer_table_keeps_from_the_debris_meets_it_once_the_table_joins_them()
    {
        Physics.CollideOnlyWith(DEBRIS, Layers.Mask(FLOOR));
        Floor();
        var piece = Scene.Add(new Entity("Piece") { new BoxCollider(), new RigidBody() }.At(0, 0.5f, 3).OnLayer(DEBRIS));
        // Without a RigidBody the squad is a plain solid moved by its transform, and it must push
        // the piece all the same.
        var squad = Scene.Add(new Entity("Squad") { new BoxCollider { Size = new(3) } });
        RunFor(1);

        Physics.SetLayersCollide(DEBRIS, squad.Layer, true);
        for (var i = 0; i < 60; i++)
        {
            squad.Transform.Position += Vector3.Forward / 10;
            Step();
        }

        Assert.InRange(piece.Transform.Position.Z, 7.5, 12);
    }

    [Fact]
    public void Debris_tumbles_the_same_way_in_every_run_and_steady_steps_allocate_nothing()
    {
        var first = Tumble();
        // Both runs must draw the same impulses from CosmeticRandom, so the second starts from a
        // fresh launch.
        Relaunch();

        Assert.Equal(first, Tumble());
        Assert.All(first, position => Assert.InRange(position.Y, 0.4, 9));

        // The pile goes to sleep first, so the measured steps carry a single awake ball.
        RunUntil(() => Physics.AwakeBodyCount == 0);
        Scene.Add(new Entity("Rolling") { new SphereCollider(), new RigidBody { Velocity = Vector3.Right * 5 } }.At(20, 0.5f, 0));
        Assert.Equal(0, AllocatedBy(() => Step(30)));

        Vector3[] Tumble()
        {
            Floor().Add(new ContactLog([]));
            // i / 4 is a whole division, so the pieces form ten rows of four, the top one at y =
            // 9.5.
            var pieces = Enumerable.Range(0, 40)
                .Select(i => new Entity("Piece") { new BoxCollider(), new RigidBody() }.At(i % 4, 0.5f + i / 4, 0))
                .ToList();
            Scene.Add(new("Castle") { pieces });
            foreach (var body in pieces.Select(piece => piece.Get<RigidBody>()))
            {
                body.AddImpulse(CosmeticRandom.OnUnitSphere * 4);
                body.AddTorqueImpulse(CosmeticRandom.OnUnitSphere * 4);
            }

            RunFor(3);
            return [.. pieces.Select(piece => piece.Transform.Position)];
        }
    }

    private static Entity Floor() => Scene.Add(new Entity("Floor") { new BoxCollider { Size = new(100, 1, 100) } }.At(0, -0.5f, 0).OnLayer(FLOOR));
}
