namespace quillfen.JAQ;

/// <summary>How well the tap at the arrival line was timed.</summary>
public enum ShootRating
{
    ALMOST,
    GREAT,
    PERFECT,
}
