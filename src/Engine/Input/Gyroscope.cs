namespace Engine;

/// <summary>The sensor that tells how a device is held. A host that has one keeps the attitude current while it is enabled.</summary>
public sealed class Gyroscope
{
    public bool Enabled { get; set; }

    /// <summary>The seconds between two readings.</summary>
    public float UpdateInterval { get; set; }

    public Quaternion Attitude { get; set; } = Quaternion.Identity;
}
