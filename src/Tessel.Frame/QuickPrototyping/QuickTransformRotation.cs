namespace Tessel.QuickEngine;

/// <summary>The Euler angles of a transform's world rotation. A written -90 reads back as 270.</summary>
public sealed class QuickTransformRotation(Transform transform) : QuickVector
{
    protected override Vector3 Value { get => transform.EulerAngles; set => transform.EulerAngles = value; }
}
