/*
 * Checks Physics.Raycast against shapes, layers and colliders that change. Apart from the mesh
 * test, rays go from the origin along z, so the expected distance is the z of the face that is
 * met. Moves, layer changes, switching and vertex edits are queried at once, with no step between,
 * because a ray has to see the scene as it stands and not as the last step left it.
 */
namespace Engine.Tests;

public sealed class RaycastTests : EngineTest
{
    /// <summary>
    /// The target stands at z = 10 and its near face is half its depth closer: a z scale of -4
    /// gives 10 - 2 = 8, and -6 on x turned by 90° gives 10 - 3 = 7. The sphere takes its radius
    /// from the largest scale without its sign, 0.5 · 4 = 2.
    /// </summary>
    [Theory]
    [InlineData("box", 1, 1, 1, 0, 9.5f)]
    [InlineData("box", 1, 1, -4, 0, 8)]
    [InlineData("box", -6, 2, 1, 90, 7)]
    [InlineData("sphere", 1, -4, 1, 0, 8)]
    [InlineData("mesh", 1, 1, 1, 0, 9.5f)]
    [InlineData("mesh", -6, 2, 1, 90, 7)]
    public void A_ray_meets_the_near_face_of_a_turned_scaled_or_mirrored_shape(string kind, float x, float y, float z, float yaw, float expected)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new MeshCollider { Mesh = Primitives.Cube },
        };
        Scene.Add(new Entity("Target") { collider }.At(0, 0, 10).Rotated(0, yaw, 0).Scaled(x, y, z));

        // The direction is three units long, yet the distance must come out in world units.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward * 3, out var hit));
        Assert.Same(collider, hit.Collider);
        Near.Equal(expected, hit.Distance);
        Near.Equal(new(0, 0, expected), hit.Point);
        Near.Equal(Vector3.Back, hit.Normal);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Back, out _));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, out _, expected - 0.01f));
    }

    [Fact]
    public void A_ray_picks_the_nearest_enabled_collider_of_its_layers_where_it_is_now()
    {
        var far = Scene.Add(new Entity("Far") { new BoxCollider() }.At(0, 0, 9).OnLayer(8));
        var near = Scene.Add(new Entity("Near") { new BoxCollider { IsTrigger = true } }.At(0, 0, 5).OnLayer(8));
        Scene.Add(new Entity("Other layer") { new BoxCollider() }.At(0, 0, 2));
        // A ray that starts inside a collider must not report it, and the one scaled to nothing
        // must not be met at z = 1.
        Scene.Add(new Entity("Around the origin") { new BoxCollider() }.OnLayer(8));
        Scene.Add(new Entity("Shrunk away") { new BoxCollider() }.At(0, 0, 1).Scaled(0).OnLayer(8));
        Assert.Same(near, Ahead());

        far.Transform.Position = new(0, 0, 3);
        Assert.Same(far, Ahead());

        far.Get<Collider>().Enabled = false;
        // Shifting the centre by 2 takes a unit box clear of the ray, which passes 1.5 beside it.
        near.Get<BoxCollider>().Center = new(2, 0, 0);
        Assert.Null(Ahead());

        static Entity? Ahead() => Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 20, Layers.Mask(8)) ? hit.Entity : null;
    }

    [Fact]
    public void A_ray_sees_a_collider_on_the_layer_that_its_entity_is_on_now()
    {
        var first = Scene.Add(new Entity("First") { new BoxCollider() }.At(0, 0, 5).OnLayer(3));
        var second = Scene.Add(new Entity("Second") { new BoxCollider() }.At(0, 0, 9).OnLayer(4));
        Assert.Equal((first, second), (Ahead(3), Ahead(4)));

        first.Get<Collider>().Enabled = false;
        Assert.Equal((null, second), (Ahead(3), Ahead(4)));

        second.Layer = 3;
        first.Get<Collider>().Enabled = true;
        first.Layer = 4;
        Assert.Equal((second, first), (Ahead(3), Ahead(4)));

        static Entity? Ahead(int layer) => Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 20, Layers.Mask(layer)) ? hit.Entity : null;
    }

    [Fact]
    public void Rays_and_bodies_follow_a_mesh_that_is_dug_into()
    {
        var mesh = Primitives.Plane.Copy();
        Scene.Add(new Entity("Ground") { new MeshCollider { Mesh = mesh } }.Scaled(10, 1, 10));
        var ball = Scene.Add(new Entity("Ball") { new SphereCollider(), new RigidBody() }.At(2, 2, -1));
        RunFor(3);
        Near.Equal(0.5, ball.Transform.Position.Y, 0.03);

        // The vertices change in place and the mesh object stays the same, so the collider has to
        // follow the edit without being given a mesh again. The ball then rests at -3 + 0.5.
        foreach (ref var vertex in mesh.EditVertices()) vertex.Position -= Vector3.Up * 3;
        Assert.True(Physics.Raycast(new(0, 5, 0), Vector3.Down, out var hit));
        Near.Equal(-3, hit.Point.Y);
        RunFor(3);
        Near.Equal(-2.5, ball.Transform.Position.Y, 0.03);

        mesh.Clear();
        RunFor(2);
        Assert.False(Physics.Raycast(new(0, 5, 0), Vector3.Down, out _));
        Assert.True(ball.Transform.Position.Y < -10);
    }
}
