namespace Tessel.JellyPhysics;

/// <summary>A vertex on a damped spring. Its positions and its velocity are in the mesh's space.</summary>
public class JellyVertex(int verticeIndex, Vector3 initialVertexPosition, Vector3 currentVertexPos, Vector3 currentVelocity)
{
    public readonly int verticeIndex = verticeIndex;

    private readonly Vector3 initialVertexPosition = initialVertexPosition;
    private Vector3 currentVertexPosition = currentVertexPos;
    private Vector3 currentVelocity = currentVelocity;

    public Vector3 GetCurrentDisplacement() => currentVertexPosition - initialVertexPosition;

    public Vector3 GetCurrentVelocity() => currentVelocity;

    public Vector3 GetCurrentVertexPosition() => currentVertexPosition;

    public void SetCurrentVertexPosition(Vector3 newVertexPosition) => currentVertexPosition = newVertexPosition;

    /// <summary>Pulls the vertex towards its rest position for one frame.</summary>
    public void UpdateVelocity(float bounceSpeed) => currentVelocity -= GetCurrentDisplacement() * bounceSpeed * Time.Delta;

    /// <summary>Damps the vertex for one frame.</summary>
    public void Settle(float stiffness) => currentVelocity *= 1 - stiffness * Time.Delta;

    /// <summary>Pushes the vertex away from a world point for one frame, or pulls it there if the pressure is negative.</summary>
    public void ApplyPressureToVertex(Transform transformObject, Vector3 positionObject, float pressure)
    {
        var away = currentVertexPosition - transformObject.InverseTransformPoint(positionObject);
        currentVelocity += away.Normalized * pressure / (1 + away.LengthSquared()) * Time.Delta;
    }
}
