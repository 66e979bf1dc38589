/*
 * Takes the six planes of a view from the sums and differences of its matrix's columns, and tests
 * boxes against them.
 */
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>The six planes around what a view can see, facing inwards.</summary>
[InlineArray(6)]
internal struct Frustum
{
    private Vector4 m_Plane;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++) (this[axis * 2], this[axis * 2 + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    public readonly bool Touches(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        foreach (var plane in this)
        {
            // The second term is how far the box reaches along the plane's normal, so a negative
            // sum puts even its innermost corner outside. A box near a corner of the view can pass
            // all six planes and still be out of sight.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0) return false;
        }

        return true;
    }
}
