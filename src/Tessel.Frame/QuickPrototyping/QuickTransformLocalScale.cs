/*
 * Lets QuickVector change the scale along one axis and keep the others.
 */
namespace Tessel.QuickEngine;

/// <summary>A transform's local scale.</summary>
public sealed class QuickTransformLocalScale(Transform transform) : QuickVector
{
    protected override Vector3 Value { get => transform.LocalScale; set => transform.LocalScale = value; }
}
