namespace Engine;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    FixedStep,
    Seconds,
    UnscaledSeconds,
    Until,
    While,
    Steps,
    Work,
}
