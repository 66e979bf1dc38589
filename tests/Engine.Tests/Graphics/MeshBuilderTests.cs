/*
 * Checks the meshes that Shapes and MeshBuilder produce by measuring their facets. A table pairs
 * solids with known volumes, and one theory tests them all for closed edges, outward winding and
 * matching normals. The other tests cover the quad's orientation and how grouped parts keep
 * colours and slots.
 */
using static Engine.Shapes;

namespace Engine.Tests.Graphics;

public class MeshBuilderTests
{
    private static readonly Vector2[] s_ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from the usual formulas, such as 2 × 1 × 3 / 2 = 3 for the wedge. The last
    /// entry is 12 because the stretch doubles that wedge to 6 and Mirrored keeps it beside its
    /// reflection.
    /// </summary>
    private static readonly Dictionary<string, (MeshBuilder Shape, double Volume)> s_Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(2, 2, 2, 0.1f), 7.885),
        ["wedge"] = (Wedge(2, 1, 3), 3),
        ["concave outline"] = (Extrude(s_ClockwiseL, 2), 6),
        ["bevelled outline"] = (Extrude(s_ClockwiseL, 2, 0.1f), 5.92),
        ["cylinder"] = (Cylinder(1, 2, 64), Math.PI * 2),
        ["cone"] = (Cone(1, 3, 64), Math.PI),
        ["sphere"] = (Sphere(1, 64, 32), Math.PI * 4 / 3),
        ["torus"] = (Torus(2, 0.5f, 64, 48), Math.PI * Math.PI),
        ["mirrored and stretched"] = (Wedge(2, 1, 3).Rotated(10, 20, 30).Scaled(1, 2, 1).At(5, 0, 0).Mirrored(), 12),
    };

    public static TheoryData<string> Solids => [.. s_Solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (shape, volume) = s_Solids[name];
        var facets = MeshBuilder.From(shape.Build()).Facets;

        // Neighbouring facets run along their shared edge in opposite directions, so in a closed
        // solid each directed edge has its reverse. Positions are compared exactly, so corners
        // that nearly meet count as open.
        var edges = facets.SelectMany(f => new[] { (f.A.Position, f.B.Position), (f.B.Position, f.C.Position), (f.C.Position, f.A.Position) })
            .ToHashSet();
        Assert.All(edges, edge => Assert.True(edges.Contains((edge.Item2, edge.Item1)), $"The edge {edge} is open."));
        // Sums the signed tetrahedra between the origin and each facet; facets wound inward would
        // count as negative. The 0.6% leaves room for round shapes made of flat facets.
        Near.Equal(volume, facets.Sum(f => Vector3.Dot(f.A.Position, Vector3.Cross(f.B.Position, f.C.Position))) / 6, volume * 0.006);
        Assert.All(facets, facet => Assert.True(Vector3.Dot(facet.Normal, facet.A.Normal) > 0.5f));
    }

    [Fact]
    public void The_quad_is_clockwise_and_upright_for_a_camera_that_looks_forward()
    {
        Assert.All(MeshBuilder.From(Primitives.Quad).Facets, facet =>
        {
            Assert.True(Vector2.SignedAngle((facet.B.Position - facet.A.Position).XY, (facet.C.Position - facet.A.Position).XY) < 0);
            // The quad spans -0.5 to 0.5, so adding a half to a position gives its texture
            // coordinate.
            Near.Equal(facet.A.Position.XY + new Vector2(0.5f), facet.A.Uv);
        });
    }

    [Fact]
    public void Parts_keep_their_colour_and_slot_and_share_equal_corners()
    {
        var part = Box(1, 1, 1);
        var mesh = Group(part.Painted(Color.Red).InSlot(2), part.At(0, 5, 0).Without(Vector3.Down).Shaded(Color.Black, 4.5f, 5.5f)).Build();

        // Start and count for slots 0 to 2: five faces of 6 indices, an empty slot 1, then six
        // faces.
        Assert.Equal([(0, 30), (30, 0), (30, 36)], mesh.SubMeshes);
        // Four corners per face: the two triangles of a face share theirs, while separate faces do
        // not.
        Assert.Equal(20 + 24, mesh.Vertices.Length);
        Assert.All(mesh.Vertices.ToArray(), vertex =>
            Near.Equal(vertex.Position.Y switch { < 1 => Color.Red, < 5 => Color.Black, _ => Color.White }, vertex.Color));
    }
}
