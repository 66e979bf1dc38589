/*
 * Runs the flat grid and its add-ons for depth and labels through edits, and judges them by
 * triangles, ray hits, vertex values and falling bodies. A sheet has 10 cells to a unit unless
 * told otherwise, and a full vertex holds 2, so a sheet of size 1 has 121 vertices and a total of
 * 242. Dig returns the change in that total at once, while meshes, colliders and labels are read
 * after UpdateGrid. The positions given to Dig are in world space, and GetVertex takes indices
 * that start at the lower left corner.
 */
using Tessel.MarchingSquares;
using Tessel.Procedural.Tests.Marching;

namespace Tessel.Procedural.Tests.MarchingSquares;

public class MarchingSquaresGridTests : EngineTest
{
    private readonly Material m_Material = Material.Lit(Color.White);

    /// <summary>
    /// A lone corner is cut off halfway along both its edges, which leaves a triangle of 0.5 * 0.5
    /// / 2 = 0.125. Cases 6 and 9 have two opposite corners, which stay apart as two such
    /// triangles, and three corners give 1 - 0.125.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 1, 2, 4, 8 }, 0.125)]
    [InlineData(new[] { 6, 9 }, 0.25)]
    [InlineData(new[] { 3, 5, 10, 12 }, 0.5)]
    [InlineData(new[] { 7, 11, 13, 14 }, 0.875)]
    [InlineData(new[] { 15 }, 1)]
    public void Every_case_of_a_cell_is_a_closed_prism_over_its_solid_corners(int[] cases, double area)
    {
        var grid = Sheet(1, 1, new MarchingSquaresDepth { m_DepthMaterial = m_Material, m_DepthVector = new(0, 0, 2), m_BackFaces = true });
        Step();
        foreach (var cellCase in cases)
        {
            // Corner k is at column k % 2 and row k / 2, and bit k of the case decides between 2
            // and 0. Case 6 thus fills (1, 0) and (0, 1).
            for (var k = 0; k < 4; k++) grid.SetVertex(k % 2, k / 2, (cellCase >> k & 1) * 2);
            grid.RefreshAllChunks();
            grid.UpdateGrid();

            Assert.True(new Surface(grid).IsClosed);
            Near.Equal(area * 2, new Surface(grid).Volume);
            // Builds the case number again from rays shot 0.1 inside each corner. No step is run
            // in between, so the colliders have to follow UpdateGrid at once.
            Assert.Equal(cellCase, Enumerable.Range(0, 4).Sum(k => IsCovered(new(k % 2 * 0.8f - 0.4f, k / 2 * 0.8f - 0.4f)) ? 1 << k : 0));
        }
    }

    [Theory]
    [InlineData(0.9f, 9)]
    [InlineData(1.3f, 13)]
    public void A_full_sheet_has_walls_only_on_the_cells_of_its_border(float size, int cells)
    {
        var (flat, deep) = (Sheet(size), Sheet(size, 10, new MarchingSquaresDepth { m_DepthMaterial = m_Material }));

        Assert.Equal(2 * cells * cells, new Surface(flat).TriangleCount);
        // The border has 4 * (cells - 1) cells, as each corner cell belongs to two sides, and each
        // of them has four walls of two triangles. With 9 cells that is 162 + 8 * 32 = 418.
        Assert.Equal(2 * cells * cells + 8 * 4 * (cells - 1), new Surface(deep).TriangleCount);
    }

    [Fact]
    public void One_texture_runs_over_all_chunks()
    {
        foreach (var renderer in Sheet(2).Entity.FindAllInChildren<MeshRenderer>())
        {
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                // The sheet runs from -1 to 1, so halving and adding 0.5 gives 0 to 1 over the
                // whole sheet and not over each chunk.
                Near.Equal(renderer.Transform.TransformPoint(vertex.Position).XY / 2 + new Vector2(0.5f), vertex.Uv);
            }
        }
    }

    [Fact]
    public void A_corner_radius_empties_the_corners()
    {
        var grid = Spawn(new MarchingSquaresGrid { m_Material = m_Material, m_RoundedRectangleRadius = 0.2f });

        Near.Equal(new Vector3(0.5f, 0.8f, 2), new(grid.GetVertex(10, 0), grid.GetVertex(0, 1), grid.GetVertex(0, 5)));
        // Each corner loses 1.5 and its two neighbours on the border lose 1.2 each, 15.6 in all,
        // so 226.4 is left of 242.
        Near.Equal(2 * 121 - 4 * (1.5 + 2 * 1.2), grid.TotalValue);
    }

    [Fact]
    public void A_disk_is_dug_in_the_sheets_own_plane_and_accounted_for()
    {
        var grid = Sheet(1);
        // The sheet now lies flat, with its own y along the world's z. The centre's height of 7 is
        // therefore off the plane and must not count, and its z of 0.1 lands on vertex (5, 6).
        grid.Transform.SetPose(new(5, 0, 0), Quaternion.Euler(90, 0, 0));
        var center = new Vector3(5, 7, 0.1f);
        // Five vertices lie within 0.11, the one in the middle and its four neighbours, and each
        // counts for what it holds above 0.5, which is 2 - 0.5.
        Near.Equal(5 * 1.5, grid.GetMatterInsideDisk(center, 0.11f, 0.5f));
        Assert.Equal(0, grid.Dig(grid.Transform.Position, 0));

        var change = grid.Dig(center, 0.2f);

        // Vertex (5, 8) is 0.2 from the centre, exactly on the rim, and keeps 1.
        Near.Equal(new Vector2(0, 1), new(grid.GetVertex(5, 6), grid.GetVertex(5, 8)));
        Near.Equal(Enumerable.Range(0, 121).Sum(i => grid.GetVertex(i % 11, i / 11)), grid.TotalValue);
        Near.Equal(242 + change, grid.TotalValue);
        // The same dig again finds nothing left to take, and a dig far off the sheet touches
        // nothing, so both report no change.
        Assert.Equal((0, 0), (grid.Dig(center, 0.2f), grid.Dig(new(50, 0, 0), 0.2f)));
    }

    [Theory]
    [InlineData(-0.3f, -0.3f, new[] { 0 })]
    [InlineData(0, 0.3f, new[] { 2, 3 })]
    [InlineData(0, 0, new[] { 0, 1, 2, 3 })]
    public void A_dig_rebuilds_only_the_chunks_that_share_its_vertices(float x, float y, int[] expected)
    {
        var grid = Sheet(1);

        // The sheet has two chunks by two that meet at column 5 and row 5. The point (0, 0) is
        // vertex (5, 5), which belongs to all four, and (0, 0.3) is vertex (5, 8), which the two
        // upper ones share.
        grid.Dig(new(x, y, 0), 0.04f);

        Assert.Equal(expected, Surface.RebuiltBy(grid, grid.UpdateGrid));
    }

    [Fact]
    public void A_narrow_rectangle_that_is_turned_cuts_the_sheet_into_two_labelled_pieces()
    {
        var labeling = new MarchingSquaresLabeling();
        var grid = Sheet(1, 10, labeling);

        grid.Dig(Vector3.Zero, new Vector2(1.1f, 0.02f), 90);
        grid.UpdateGrid();

        // The quarter turn makes the slit upright over column 5. It is 0.1 cells wide to each
        // side, so columns 4 and 6 keep 0.9, too little to be labelled, and column 7 keeps 1.9.
        // The right piece is then columns 7 to 10, 4 * 11 = 44 vertices.
        Assert.Equal([1, 0, 2], new[] { 3, 5, 7 }.Select(x => labeling.GetLabel(x, 10)));
        Assert.Equal((44, new Vector2(7, 0), new Rect(6, 0, 4, 11)), (labeling.Labels[2].Count, labeling.Labels[2][0], labeling.Labels[2].GetRect()));

        grid.Reset();
        // No UpdateGrid comes before this, so Reset has to label the sheet anew by itself and
        // leave the second label empty.
        Assert.Equal((121, 0), (labeling.Labels[1].Count, labeling.Labels[2].Count));
    }

    [Theory]
    [InlineData(float.NaN, 0, 0.2f, null)]
    [InlineData(0, float.NaN, 0.2f, null)]
    [InlineData(0, 0, float.NaN, null)]
    [InlineData(0, 0, 1e-24f, null)] // a point on a vertex empties that vertex alone
    [InlineData(float.NaN, 0, 0.2f, 30f)]
    [InlineData(0, 0, float.NaN, 30f)]
    [InlineData(0, 0, 0.2f, float.NaN)]
    public void An_edit_that_is_not_a_number_changes_nothing_and_none_writes_one(float x, float y, float size, float? angle)
    {
        var grid = Sheet(1);

        // A row without an angle digs a disk, and one with an angle digs a rectangle of height
        // 0.3.
        var change = angle is { } turn ? grid.Dig(new(x, y, 0), new Vector2(size, 0.3f), turn) : grid.Dig(new(x, y, 0), size);

        var values = Enumerable.Range(0, 121).Select(i => grid.GetVertex(i % 11, i / 11)).ToList();
        Assert.DoesNotContain(values, float.IsNaN);
        Assert.Equal(size == 1e-24f ? -2 : 0, change);
        // The values left are all 0 or 2, so the float sums are exact and can be compared without
        // a tolerance.
        Assert.Equal((242 + change, 242 + change), (grid.TotalValue, values.Sum()));
    }

    [Theory]
    [InlineData(30, 0.8f, 0.1f)]
    [InlineData(45, 0.8f, 0.1f)]
    [InlineData(90, 0.8f, 0.1f)]
    [InlineData(90, 1.1f, 0.02f)]
    [InlineData(0, 0.8f, 0.02f)]
    public void Every_vertex_that_a_turned_rectangle_reaches_takes_its_rule(float angle, float width, float height)
    {
        var grid = Sheet(2);
        // Works in vertex units: (0.03 + 1) * 10 = 10.3 and (-0.04 + 1) * 10 = 9.6, and half a
        // side is the size times 10 / 2.
        var (middle, half) = (new Vector2(10.3f, 9.6f), new Vector2(width, height) * 5);
        var extents = Vector2.Min(middle + half, new(20)) - middle;

        grid.Dig(new(0.03f, -0.04f, 0), new Vector2(width, height), angle);

        var wrong = Enumerable.Range(0, 21 * 21).Select(i => new Vector2Int(i % 21, i / 21)).Where(vertex =>
        {
            // Turns the vertex into the rectangle's own axes and measures how far it lies outside
            // on each. The larger distance, kept between 0 and 2, is the value expected: 0 inside,
            // 0.7 for a vertex 0.7 cells out, 2 from two cells on.
            var beyond = Vector2.Abs((new Vector2(vertex.X, vertex.Y) - middle).Rotate(angle)) - extents;
            return MathF.Abs(grid.GetVertex(vertex.X, vertex.Y) - MathF.Min(MathF.Max(MathF.Max(beyond.X, beyond.Y), 0), 2)) > 1e-4f;
        });
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marble_in_a_pit_drops_straight_to_the_new_floor_when_the_pit_is_dug_through_a_chunk(bool asleep)
    {
        const float RADIUS = 0.1f;
        var grid = new MarchingSquaresGrid { m_Material = m_Material, m_WorldSize = new(2, 1.2f) };
        Scene.Add(new Entity("Sheet") { grid, new MarchingSquaresDepth { m_DepthMaterial = m_Material, m_DepthVector = new(0, 0, 0.5f) } });
        grid.Dig(new(0.15f, 0.6f, 0), new Vector2(0.3f), 0);
        grid.UpdateGrid();
        // The marble starts on the pit's floor at 0.5. If asleep, it has to be woken by the second
        // dig, as nothing else moves it.
        var marble = Scene.Add(new Entity("Marble") { new SphereCollider { Radius = RADIUS }, new RigidBody() }.At(0.25f, 0.5f + RADIUS, 0.25f));
        if (asleep) RunUntil(() => Physics.AwakeBodyCount == 0);
        else RunFor(0.1);

        // All the pit's share of the top row of chunks goes, and what is left of one of them stands beside the marble.
        var (line, strayed) = (marble.Transform.Position.X, 0f);
        grid.Dig(new(0.15f, 0.3f, 0), new Vector2(0.3f, 0.6f), 0);
        grid.UpdateGrid();
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            // Keeps the largest shift of any frame, so that a push aside is noticed even if the
            // marble rolls back.
            strayed = MathF.Max(strayed, MathF.Abs(marble.Transform.Position.X - line));
        }

        Near.Equal(0, strayed, 0.01);
        // The second rectangle ends at y = 0, and the value reaches 1 one cell further down, which
        // puts the new floor at -0.1.
        Near.Equal(-0.1f + RADIUS, marble.Transform.Position.Y, 0.02);
    }

    [Fact]
    public void Digging_a_warm_sheet_allocates_nothing()
    {
        var grid = Sheet(2, 10, new MarchingSquaresLabeling(), new MarchingSquaresDepth { m_DepthMaterial = m_Material });

        Assert.Equal(0, AllocatedBy(() =>
        {
            grid.Dig(Vector3.Zero, 0.3f);
            grid.UpdateGrid();
        }));
    }

    private static bool IsCovered(Vector2 point) => Physics.Raycast(new(point.WithZ(-1), Vector3.Forward), out _);

    /// <summary>
    /// The grid can be edited as soon as this returns, without a step. The add-ons sit on the same
    /// entity, after the grid.
    /// </summary>
    private MarchingSquaresGrid Sheet(float size, int resolution = 10, params Component[] addOns)
    {
        var grid = new MarchingSquaresGrid { m_Material = m_Material, m_WorldSize = new(size), m_Resolution = resolution };
        Scene.Add(new Entity("Sheet") { grid }.With(addOns));
        return grid;
    }
}
