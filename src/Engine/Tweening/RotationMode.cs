namespace Engine;

/// <summary>What a rotation tween makes of its Euler angles.</summary>
public enum RotationMode
{
    /// <summary>They are the rotation to end at, by the shortest turn.</summary>
    Shortest,

    /// <summary>They are the angles to count to from the present ones, through as many full turns as that takes.</summary>
    Beyond360,

    /// <summary>They are a turn to add, on top of whatever else turns the transform meanwhile.</summary>
    Additive,
}
