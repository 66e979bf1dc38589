namespace Tessel.MarchingSquares;

/// <summary>Gives a sheet walls, and a back if wanted. It only holds the settings; the chunks do the work.</summary>
public class MarchingSquaresDepth : MarchingSquaresComponent
{
    public Vector3 m_DepthVector = Vector3.Forward;
    public bool m_BackFaces;
    public required Material m_DepthMaterial;

    public Vector3 DepthVector => m_DepthVector;
    public bool BackFaces => m_BackFaces;
    public Material DepthMaterial => m_DepthMaterial;

    public override void Initialize() { }

    public override void UpdateGrid() { }

    public override string GetDebugString(int x, int y) => "";
}
