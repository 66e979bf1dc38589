/*
 * Checks how a jelly mesh gives way to touches and landings and springs back. The tests compare
 * the vertices of the renderer's mesh with m_Shape, the shared sphere, which has to stay unchanged
 * for the differences to mean anything.
 */
namespace Tessel.JellyPhysics.Tests;

public class JellyfierTests : EngineTest
{
    private readonly Mesh m_Shape = Primitives.Sphere;

    /// <summary>
    /// The speeds fit pressure / (1 + distance squared) over a 60th of a second: 120 / 5 / 60 = 0.4
    /// at a distance of 2. The entity's scale of 3 plays no part, since the distance is measured in
    /// mesh space.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 0)] // at the point itself there is no direction
    [InlineData(1, 120, 1)]
    [InlineData(2, 120, 0.4f)]
    [InlineData(1, -120, -1)]
    public void Pressure_falls_off_with_the_distance_in_the_space_of_the_mesh(float distance, float pressure, float speed)
    {
        var vertex = new JellyVertex(0, default, new(distance, 0, 0), default);
        Step();

        vertex.ApplyPressureToVertex(new Entity("Jelly").At(5, 0, 0).Scaled(3).Transform, new(5, 0, 0), pressure);

        Near.Equal(new Vector3(speed, 0, 0), vertex.GetCurrentVelocity());
    }

    [Fact]
    public void A_touch_dents_the_jelly_which_wobbles_back_to_its_shape_and_leaves_the_shared_mesh_alone()
    {
        var mesh = Jelly(new SphereCollider());
        var front = Nearest(Vector3.Back);
        Scene.Add(new Entity("Camera") { new Camera(), new JellyToucher() }.At(0, 0, -5).Tagged(Camera.MAIN_TAG));
        // The collider is larger than the sphere of 0.5, so the touch lands in front of the vertex
        // and has a direction to push it in.
        mesh.Entity.Get<SphereCollider>().Radius = 0.6f;

        Click(Screen.Size / 2);
        RunUntil(() => Offset(mesh, front).Z > 0.05f, 1);
        Near.Equal(-0.5, m_Shape.Vertices[front].Position.Z, 0.01);
        // The vertex must swing out past its resting place, which tells a wobble from a plain
        // return.
        RunUntil(() => Offset(mesh, front).Z < -0.02f, 1);

        RunFor(4);
        Near.Equal(Vector3.Zero, Offset(mesh, front));
        Assert.Equal(0, AllocatedBy(mesh.Entity.Get<Jellyfier>().UpdateVertices));
    }

    [Fact]
    public void A_landing_pushes_the_underside_in_and_the_harder_the_further()
    {
        Scene.Add(new Entity("Floor") { new BoxCollider { Size = new(20, 1, 20) } }.At(0, -1, 0));

        float gentle = DentAfterAFall(0.1f), hard = DentAfterAFall(3);

        Assert.InRange(gentle, 0.01f, hard / 2);
    }

    private MeshRenderer Jelly(params Component[] more)
    {
        var renderer = new MeshRenderer(m_Shape, Material.Lit(Color.White));
        Scene.Add(new Entity("Jelly") { renderer, new Jellyfier { bounceSpeed = 100, stiffness = 4, fallForce = 60 } }.With(more));
        return renderer;
    }

    private int Nearest(Vector3 point) => m_Shape.Vertices.ToArray().Index().MinBy(vertex => Vector3.Distance(vertex.Item.Position, point)).Index;

    private Vector3 Offset(MeshRenderer jelly, int vertex) => jelly.Mesh!.Vertices[vertex].Position - m_Shape.Vertices[vertex].Position;

    private float DentAfterAFall(float height)
    {
        var (jelly, bottom) = (Jelly(new SphereCollider(), new RigidBody { Bounciness = 0.5f }), Nearest(Vector3.Down));
        jelly.Transform.Position = new(0, height, 0);
        // Waits for the first dent, then measures five steps later, so both heights are compared
        // at the same moment after impact.
        RunUntil(() => Offset(jelly, bottom) != Vector3.Zero, 2);
        Step(5);
        // Clears the floor for the next fall; the renderer's mesh can still be read afterwards.
        jelly.Entity.DestroyImmediately();
        return Offset(jelly, bottom).Y;
    }
}
