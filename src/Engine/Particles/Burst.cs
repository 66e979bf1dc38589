namespace Engine;

/// <summary>Particles that are born together.</summary>
/// <param name="Time">The seconds from the start of each of the system's cycles.</param>
public readonly record struct Burst(int Count, float Time = 0);
