namespace Tessel.MarchingSquares;

/// <summary>An add-on that sits on the entity of a <see cref="MarchingSquaresGrid"/> and hears of each of its updates.</summary>
public abstract class MarchingSquaresComponent : Component
{
    protected MarchingSquaresGrid m_Grid = null!;
    protected Vector2Int m_MapDimensions;

    public void _Initialize(MarchingSquaresGrid grid)
    {
        (m_Grid, m_MapDimensions) = (grid, grid.MapDimensions);
        Initialize();
    }

    /// <summary>Runs once the lattice stands, before it has its values.</summary>
    public abstract void Initialize();

    /// <summary>Runs before the grid rebuilds its meshes.</summary>
    public abstract void UpdateGrid();

    public abstract string GetDebugString(int x, int y);
}
