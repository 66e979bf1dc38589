namespace Engine;

/// <summary>The life-cycle steps of a <see cref="Component"/>.</summary>
[Flags]
internal enum Steps
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Pause = 1 << 6,
    Quit = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,

    /// <summary>Any of the steps for contacts between solids.</summary>
    Collision = 1 << 10,
}
