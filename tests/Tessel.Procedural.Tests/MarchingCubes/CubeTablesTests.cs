/*
 * Checks the marching cubes tables against each other: a few rows against known values, then each
 * of the 256 cases against the edges that its corner bits cross.
 */
using static Tessel.MarchingCubes.CubeTables;

namespace Tessel.Procedural.Tests.MarchingCubes;

public class CubeTablesTests
{
    [Theory]
    [InlineData(1, new[] { 0, 8, 3 })]
    [InlineData(3, new[] { 1, 8, 3, 9, 8, 1 })]
    [InlineData(7, new[] { 2, 8, 3, 2, 10, 8, 10, 9, 8 })]
    [InlineData(254, new[] { 0, 3, 8 })]
    public void The_reference_rows_match(int cubeCase, int[] row) => Assert.Equal(row, TRIANGULATION_MAP[cubeCase]);

    [Fact]
    public void Every_row_uses_exactly_the_edges_that_its_case_crosses()
    {
        Assert.Equal(256, TRIANGULATION_MAP.Count);
        Assert.All(TRIANGULATION_MAP, (row, cubeCase) =>
        {
            // An edge is crossed if the bits of its two ends differ. Case 1 has corner 0 alone
            // set, which crosses edges 0, 3 and 8, so its mask is 1 + 8 + 256 = 265.
            var crossed = Enumerable.Range(0, 12).Where(e => (cubeCase >> EDGES[e].From & 1) != (cubeCase >> EDGES[e].To & 1)).ToList();

            Assert.Equal(crossed, row.Distinct().Order());
            Assert.Equal(crossed.Sum(e => 1 << e), EDGE_MAP[cubeCase]);
            Assert.All(row.Chunk(3), triangle => Assert.Equal(3, triangle.Distinct().Count()));
        });
    }
}
