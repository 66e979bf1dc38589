/*
 * Builds a table with three jellies on plates, and a button that drops balls on them. Each jelly
 * starts as a unit sphere, which Moulded bends by passing every vertex through Pudding, Die or
 * Drop. Those put the foot slightly below 0, so that it sinks into the plate, whose top is at 0.
 */
using Engine.UI;
using Tessel.JellyPhysics;
using Tessel.JellyPhysics.Demo;
using Tessel.Theme;
using static Engine.Shapes;

namespace Tessel.Samples;

/// <summary>Shapes that wobble where they are touched.</summary>
public static class JellySample
{
    private const float BALL_SECONDS = 6;

    public static Sample Definition { get; } = new("jelly", "Jelly", "Press a jelly, and let go.\nSpace drops a ball on the pudding.", Build);

    private static IEnumerable<Entity> Build()
    {
        var gloss = new Material(Resources.Get<Shader>("Shaders/Jelly"));
        // Runs anew for each drop, so every ball gets its own tint and place.
        var ball = new Template(() => new Entity("Ball")
        {
            new MeshRenderer(Primitives.Sphere, gloss) { Tint = Color.FromHsv(CosmeticRandom.Value, 0.75f, 1) },
            new SphereCollider(),
            new RigidBody { Bounciness = 0.6f },
            new Jellyfier { bounceSpeed = 260, stiffness = 3, fallForce = 12, friction = 0.3f },
        }.At(CosmeticRandom.Range(-0.7f, 0.7f), 7, CosmeticRandom.Range(0.6f, 1.2f)));

        return
        [
            SampleFrame.MainCamera(new() { FieldOfView = 44 }).At(0, 9.5f, -15).Rotated(29.5f, 0, 0).With(new JellyToucher()),
            new Entity("Sun") { new Sun { ShadowDistance = 28 } }.Rotated(52, 40, 0),
            Table(),
            Served(Pudding, sides: 48, gloss, UiColors.Red, plate: 2.7f).At(0, 0, 1.4f).With(new Rotator()),
            Served(Die, sides: 32, gloss, UiColors.Green, plate: 1.3f).At(-1.6f, 0, -2.6f).Rotated(0, 30, 0),
            Served(Drop, sides: 32, gloss, UiColors.Purple, plate: 1.3f).At(1.6f, 0, -2.6f),
            SampleFrame.Page(Ui.Button("Drop a ball", ButtonStyle.Primary, () => ball.Instantiate().Destroy(BALL_SECONDS))
                .Sized(600, 160).Docked(Anchor.Bottom, 0, 60).OnKey(Key.Space)),
        ];
    }

    /// <summary>
    /// The top is at -0.45 + 0.3 = -0.15, where the undersides of the plates are.
    /// </summary>
    private static Entity Table() => new Entity("Table")
    {
        new MeshRenderer(Cylinder(4.6f, 0.6f, 48, 0.15f).Build(), Material.Lit(Color.Hex(0xFFE3A8))) { CastsShadows = false },
        new MeshCollider { Mesh = Cylinder(4.6f, 0.6f, 16).Build() },
    }.At(0, -0.45f, 0);

    private static Entity Served(Func<Vector3, Vector3> mould, int sides, Material material, Color color, float plate) => new("Jelly")
    {
        new MeshRenderer(Moulded(sides, mould), material) { Tint = color },

        // A press only dents the surface if it comes from outside, so the collider is a little larger.
        new MeshCollider { Mesh = Moulded(12, point => mould(point) * 1.12f) },
        new Jellyfier { bounceSpeed = 150, stiffness = 2, fallForce = 90 },
        new Entity("Plate") { new MeshRenderer(Cylinder(plate, 0.15f, 40, 0.06f).Build(), Material.Lit(Color.White)) }.At(0, -0.075f, 0),
    };

    // Bends a unit sphere into shape. Its triangles share their corners, so the jelly stays smooth as it moves.
    private static Mesh Moulded(int sides, Func<Vector3, Vector3> mould)
    {
        // Half as many rings as sides, so 48 gives 24. The normals are still those of the sphere
        // after the bending, and have to be worked out again.
        var mesh = Sphere(1, sides, sides / 2).Build();
        foreach (ref var vertex in mesh.EditVertices()) vertex.Position = mould(vertex.Position);
        mesh.RecalculateNormals();
        return mesh;
    }

    private static Vector3 Pudding(Vector3 point)
    {
        var across = new Vector2(point.X, point.Z).Length();
        // Divides by the fifth-power norm, which swells the sphere into a drum with a rounded rim:
        // a point at 0.71 across and 0.71 up moves to 0.87 and 0.87, while the top and the sides
        // stay at 1.
        var drum = point / MathF.Pow(MathF.Pow(across, 5) + MathF.Pow(MathF.Abs(point.Y), 5), 0.2f);
        // Narrows from 2.15 at the foot to 1.35 at the top, with eight ribs that fade out towards
        // the axis.
        var radius = (1.75f - 0.4f * drum.Y) * (1 + 0.1f * across * MathF.Cos(8 * MathF.Atan2(point.X, point.Z)));
        return new(drum.X * radius, 1.5f * (drum.Y + 0.95f), drum.Z * radius);
    }

    /// <summary>
    /// The same with a sixth power over all three axes gives a rounded cube: a corner goes from
    /// 0.58 to 0.83 on each axis, and the middle of a face stays at 1.
    /// </summary>
    private static Vector3 Die(Vector3 point) => 0.8f * (point / MathF.Pow((point * point * point).LengthSquared(), 1f / 6) + Vector3.Up * 0.95f);

    /// <summary>
    /// The width runs from 1.25 at the foot to 0.75 at the top.
    /// </summary>
    private static Vector3 Drop(Vector3 point) => new Vector3(1 - 0.25f * point.Y, 0.95f, 1 - 0.25f * point.Y) * (point + Vector3.Up * 0.85f);
}
