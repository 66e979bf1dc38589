/*
 * Ties QuickVector to the position in the world, whatever the transform's parent.
 */
namespace Tessel.QuickEngine;

/// <summary>A transform's world position.</summary>
public sealed class QuickTransformPosition(Transform transform) : QuickVector
{
    protected override Vector3 Value { get => transform.Position; set => transform.Position = value; }
}
