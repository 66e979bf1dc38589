/*
 * Begin stores the rotation that Shortest and Beyond360 measure from, overwriting other turns on
 * each Apply. Additive ignores it and adjusts the present rotation instead.
 */
namespace Engine;

/// <summary>Turns a transform to some Euler angles, or by them, as its mode says.</summary>
internal sealed class RotationTween(Transform transform, Space space, Vector3 angles, float duration, RotationMode mode) : Tween(transform, duration)
{
    private Quaternion m_Start;
    private Quaternion m_Added = Quaternion.Identity;

    private Quaternion Rotation
    {
        get => space == Space.World ? transform.Rotation : transform.LocalRotation;
        set
        {
            if (space == Space.World) transform.Rotation = value;
            else transform.LocalRotation = value;
        }
    }

    private protected override void Begin() => m_Start = Rotation;

    private protected override void Apply(float progress, int laps) => Rotation = mode switch
    {
        RotationMode.Beyond360 => Quaternion.Euler(Vector3.Lerp(m_Start.EulerAngles, angles, progress + laps)),
        RotationMode.Additive => Add(Quaternion.Euler(angles * (progress + laps))),
        _ => Quaternion.Slerp(m_Start, Quaternion.Euler(angles), progress + laps),
    };

    /// <summary>
    /// Takes back the share added last time before adding the new total, so turns made by others
    /// survive. World turns multiply from the left, local ones from the right.
    /// </summary>
    private Quaternion Add(Quaternion total)
    {
        var undo = Quaternion.Conjugate(m_Added);
        m_Added = total;
        return space == Space.World ? total * undo * Rotation : Rotation * undo * total;
    }
}
