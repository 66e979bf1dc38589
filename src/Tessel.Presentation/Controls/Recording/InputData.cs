namespace Tessel.Controls;

/// <summary>One recorded event.</summary>
/// <param name="Timestamp">Game seconds since the recording began.</param>
/// <param name="OnUI">Set only for a press that landed on UI.</param>
public readonly record struct InputData(
    float Timestamp, int Id, Vector2Input Position, InputRecorderController.InputEvent InputEvent, Vector2Input Delta = default, bool OnUI = false);
