namespace Tessel.Controls;

/// <summary>An on-screen stick, as the code that it steers sees it.</summary>
public interface IJoystick
{
    /// <summary>Where the stick points, with a length from 0 to 1.</summary>
    Vector2 NormalizedDirection { get; }

    /// <summary>The direction laid on the ground: up on the screen is forward.</summary>
    Vector3 NormalizedDirection3D { get; }
}
