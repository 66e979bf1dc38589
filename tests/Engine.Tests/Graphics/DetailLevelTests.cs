/*
 * Checks the coarser mesh that WithoutDetail returns for a given grain, using a bevelled crate
 * with a flat marking on top. Triangle counts tell whether the bevel is gone, and object identity
 * tells whether a mesh edited by hand is returned as itself.
 */
using static Engine.Shapes;

namespace Engine.Tests.Graphics;

public class DetailLevelTests
{
    /// <summary>
    /// The marking floats 0.01 above the top face at y = 2, and slot 1 lets MarkingOf find it.
    /// </summary>
    private readonly Mesh m_Crate = Group(Box(4, 4, 4, bevel: 0.1f), Tile(3.8f, 3.8f).At(0, 2.01f, 0).InSlot(1)).Build();

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.4f, true)]
    [InlineData(float.PositiveInfinity, true)]
    public void A_bevel_goes_once_it_is_finer_than_the_grain_and_a_marking_stays_above_its_face(float grain, bool bevelGoes)
    {
        var coarse = m_Crate.WithoutDetail(grain);

        // A plain box has 12 triangles and the tile 2.
        Assert.Equal(bevelGoes ? 12 + 2 : m_Crate.TriangleCount, coarse.TriangleCount);
        Assert.InRange(coarse.Bounds.Size.X, 3.8f, 4);
        Assert.Equal(MarkingOf(m_Crate), MarkingOf(coarse));
    }

    [Fact]
    public void A_mesh_that_has_been_changed_is_drawn_as_it_now_is()
    {
        Assert.NotSame(m_Crate, m_Crate.WithoutDetail(1));

        m_Crate.EditVertices()[0].Position += Vector3.Up;

        Assert.Same(m_Crate, m_Crate.WithoutDetail(1));
    }

    private static IEnumerable<Facet> MarkingOf(Mesh mesh) => MeshBuilder.From(mesh).Facets.Where(facet => facet.Slot == 1);
}
