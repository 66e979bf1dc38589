/*
 * Runs the cube grid through its public calls and judges it by the triangles, the ray hits or the
 * vertex values that result. Dig and Fill change vertex values and mark the chunks they touch, and
 * the meshes follow only at UpdateGrid. Reverse marks nothing, so it needs RefreshAllChunks before
 * UpdateGrid. The grids have 10 cells to a unit and 5 cells to a chunk along each axis.
 */
using Tessel.MarchingCubes;
using Tessel.Procedural.Tests.Marching;
using static Tessel.MarchingCubes.MarchingCubesGrid;

namespace Tessel.Procedural.Tests.MarchingCubes;

public class MarchingCubesGridTests : EngineTest
{
    [Theory]
    [InlineData(0.3f, 4, 1, 0.3)]
    [InlineData(1.000005f, 11, 2, 1)]
    [InlineData(1.02f, 12, 3, 1.1)]
    public void A_full_grid_is_a_closed_box_of_whole_cells(float size, int vertices, int chunks, double side)
    {
        var grid = Grid(size);

        // The grid has already set itself up on spawning, as m_AutoInitialize is on, so this
        // second call must not add to the chunks. A size of 1.02 takes 11 cells of 0.1, hence 12
        // vertices, a side of 1.1 and 3 chunks, while the tiny excess in 1.000005 must not cost
        // another cell.
        grid.Initialize();

        Assert.Equal((new Vector3Int(vertices, vertices, vertices), chunks * chunks * chunks), (grid.MapDimensions, grid.Transform.Children.Count));
        Near.Equal(side * side * side, new Surface(grid).Volume);
        Assert.True(new Surface(grid).IsClosed);
    }

    [Fact]
    public void A_rounded_block_bulges_and_is_scaled_back()
    {
        var grid = Spawn(new MarchingCubesGrid { m_Material = Material.Lit(Color.White), m_RoundedRectangleRadius = 1, m_AutoInitialize = true });

        Assert.True(Physics.Raycast(new(new(0.03f, 2, 0.02f), Vector3.Down), out var hit));
        Near.Equal((0.5 + 0.0645) * 0.9, hit.Point.Y);
        Near.Equal(Vector3.Zero, grid.GetCenter());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_noise_that_holds_every_case_gives_a_closed_surface(int seed)
    {
        var (grid, random) = (Grid(2), new Random(seed));
        var axis = Enumerable.Range(0, grid.MapDimensions.X);
        var lattice = (from z in axis from y in axis from x in axis select (x, y, z)).ToList();
        foreach (var (x, y, z) in lattice) grid.SetVertex(x, y, z, new[] { 0, 0.5f, 1.5f, 2 }[random.Next(4)]);

        grid.RefreshAllChunks();
        grid.UpdateGrid();

        // With 0 or 1 at each corner the sum is the case number: corners 0 and 3 alone give 1 + 8
        // = 9. For the last vertex of an axis, p + c lies one past the end, so GetVertexValue is
        // asked outside the lattice too.
        var cases = lattice.Select(p => CubeTables.CORNERS.Select((c, k) => (int)grid.GetVertexValue(p.x + c.X, p.y + c.Y, p.z + c.Z) << k).Sum());
        Assert.Equal(256, cases.Distinct().Count());
        Assert.True(new Surface(grid).IsClosed);

        // Half of the box, less what is lost by keeping diagonal neighbours apart.
        Assert.InRange(new Surface(grid).Volume, 0.4 * 8, 0.5 * 8);
    }

    [Theory]
    [InlineData(GridMode.Empty)]
    [InlineData(GridMode.Full)]
    public void Random_spheres_add_or_remove_their_volume(GridMode mode)
    {
        var (grid, expected) = (Grid(3, mode), mode == GridMode.Full ? 27.0 : 0);
        grid.Transform.Position = new(1, 2, 0);
        foreach (var corner in CubeTables.CORNERS)
        {
            // Centres lie 0.75 from the middle on each axis, give or take 0.1. A ball then reaches
            // 0.75 + 0.1 + 0.6 = 1.45 at most, inside the half side of 1.5, and two centres are at
            // least 1.3 apart, more than two radii of 0.6. So no ball is cut off or overlaps
            // another, and their volumes simply add up.
            var center = grid.Transform.Position + (corner - new Vector3(0.5f)) * 1.5f + CosmeticRandom.InsideUnitSphere * 0.1f;
            var radius = CosmeticRandom.Range(0.45f, 0.6f);
            _ = mode == GridMode.Full ? grid.Dig(center, radius) : grid.Fill(center, radius);
            expected += (mode == GridMode.Full ? -4 : 4) / 3.0 * double.Pi * radius * radius * radius;
        }

        // The edits so far have changed values only, so the meshes must still hold the old volume.
        Near.Equal(mode == GridMode.Full ? 27 : 0, new Surface(grid).Volume);
        grid.UpdateGrid();

        Near.Equal(expected, new Surface(grid).Volume, 0.2);
    }

    [Theory]
    [InlineData(2.5f, new[] { 0 })]
    [InlineData(6.5f, new[] { 0, 1 })] // the scan starts on the boundary
    [InlineData(7.5f, new[] { 1 })]
    [InlineData(40, new int[0])]
    public void A_dig_rebuilds_only_the_chunks_that_it_touches(float cellX, int[] expected)
    {
        var grid = Grid(1);

        // Turns cell units into world units: 2.5 / 10 - 0.5 = -0.25. The radius is one cell, so a
        // dig at 7.5 reaches from 6.5 to 8.5 and stays in the second chunk, and one at 40 misses
        // the 10 cells altogether.
        grid.Dig(new Vector3(cellX, 2.5f, 2.5f) / 10 - new Vector3(0.5f), 0.1f);

        Assert.Equal(expected, Surface.RebuiltBy(grid, grid.UpdateGrid));
        // The first UpdateGrid has used up the marks, so a second one finds no chunk to rebuild.
        Assert.Empty(Surface.RebuiltBy(grid, grid.UpdateGrid));
    }

    [Fact]
    public void A_dig_is_the_same_work_in_a_grid_eight_times_larger_and_allocates_nothing()
    {
        var center = new Vector3(0.03f);
        Assert.Equal(WorkIn(Grid(2)), WorkIn(Grid(4)));

        var grid = Grid(2);
        Assert.Equal(0, AllocatedBy(() =>
        {
            grid.Dig(center, 0.3f);
            grid.UpdateGrid();
        }));

        (int Vertices, int Chunks) WorkIn(MarchingCubesGrid block)
        {
            var visits = 0;
            // The lambda counts its own calls through visits++, which also raises the value passed
            // on as full. Both grids are counted in the same way, so the comparison holds.
            block.AlterGrid(center, 0.3f, (potential, old, full) => NewValueDig(potential, old, full + visits++));
            return (visits, Surface.RebuiltBy(block, block.UpdateGrid).Count);
        }
    }

    [Fact]
    public void Reversing_swaps_matter_and_void_once_the_chunks_are_refreshed()
    {
        var grid = Grid(1);
        // The middle vertex and its six neighbours at 0.1 are inside 0.11, and the diagonal ones
        // at 0.141 are not. Each full vertex counts as 1 here.
        Assert.Equal(7, grid.GetValueInsideSphere(Vector3.Zero, 0.11f));

        grid.Reverse();
        Assert.Empty(Surface.RebuiltBy(grid, grid.UpdateGrid));
        grid.RefreshAllChunks();
        grid.UpdateGrid();

        Assert.Equal((0, 0f), (new Surface(grid).TriangleCount, grid.GetNormalizedValueInsideSphere(Vector3.Zero, 9)));
        // Without matter there is no centre, and GetCenter answers with NaN, so a caller has to be
        // ready for that.
        Assert.True(float.IsNaN(grid.GetCenter().X));
    }

    /// <summary>
    /// The radius of 1e-24 is a number, but its square is too small for a float and becomes 0. A
    /// falloff that divides by the square would get 0 / 0 on the vertex itself, so this row checks
    /// that no NaN is written there.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0, 0.2f, false)]
    [InlineData(0, float.NaN, 0.2f, false)]
    [InlineData(0, 0, float.NaN, false)]
    [InlineData(-0.5f, -0.5f, 1e-24f, true)] // a point on the first vertex changes that vertex alone
    public void An_edit_that_is_not_a_number_changes_nothing_and_none_writes_one(float x, float y, float radius, bool changesTheCorner)
    {
        foreach (var mode in new[] { GridMode.Full, GridMode.Empty })
        {
            var grid = Grid(1, mode);
            var before = grid.GetDefaultValue();

            if (mode == GridMode.Full) grid.Dig(new(x, y, -0.5f), radius);
            else grid.Fill(new(x, y, -0.5f), radius);

            // Unpacks i into x, y and z with x running fastest, so 1330, the last, is (10, 10,
            // 10).
            var values = Enumerable.Range(0, 11 * 11 * 11).Select(i => grid.GetVertex(i % 11, i / 11 % 11, i / 121)).ToList();
            Assert.DoesNotContain(values, float.IsNaN);
            // One expression serves both modes: a dug corner goes from DEFAULT_VALUE to 0 and a
            // filled one from 0 to DEFAULT_VALUE.
            Assert.Equal(changesTheCorner ? DEFAULT_VALUE - before : before, grid.GetVertex(0, 0, 0));
            Assert.Equal(11 * 11 * 11 - (changesTheCorner ? 1 : 0), values.Count(value => value == before));
            grid.Entity.DestroyImmediately();
        }
    }

    private static MarchingCubesGrid Grid(float size, GridMode mode = GridMode.Full) =>
        Spawn(new MarchingCubesGrid { m_Material = Material.Lit(Color.White), m_WorldSize = new(size), m_GridMode = mode, m_AutoInitialize = true });
}
