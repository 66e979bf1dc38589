/*
 * Ties QuickVector's x, y and z to the transform's position within its parent.
 */
namespace Tessel.QuickEngine;

/// <summary>A transform's local position.</summary>
public sealed class QuickTransformLocalPosition(Transform transform) : QuickVector
{
    protected override Vector3 Value { get => transform.LocalPosition; set => transform.LocalPosition = value; }
}
