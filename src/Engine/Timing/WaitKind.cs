/*
 * Names the kinds of Wait; NextFrame stays zero, as Wait.NextFrame is default.
 */
namespace Engine;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    FixedStep,
    Seconds,
    UnscaledSeconds,
    Until,
    Steps,
    Work,
}
