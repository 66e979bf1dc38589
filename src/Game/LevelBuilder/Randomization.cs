namespace quillfen.JAQ.LevelBuilder;

/// <summary>What a <see cref="LevelBrickRandomizer"/> does to its objects.</summary>
public enum Randomization
{
    None,
    Rotate,

    /// <summary>They trade places.</summary>
    Inverse,

    /// <summary>Only one of them stays.</summary>
    SetActive,

    /// <summary>They are mirrored.</summary>
    NegativeScale,
}
