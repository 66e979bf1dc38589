namespace Tessel.QuickEngine;

/// <summary>The Euler angles of a transform's local rotation. A written -90 reads back as 270.</summary>
public sealed class QuickTransformLocalRotation(Transform transform) : QuickVector
{
    protected override Vector3 Value { get => transform.LocalEulerAngles; set => transform.LocalEulerAngles = value; }
}
