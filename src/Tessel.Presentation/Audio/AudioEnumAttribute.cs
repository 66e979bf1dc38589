namespace Tessel.Audio;

/// <summary>Marks the enum whose member names are a game's sound events.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class AudioEnumAttribute : Attribute;
