namespace Tessel.Audio;

/// <summary>The families of sounds, each with a mixer group, a switch and a pause of its own.</summary>
public enum SoundType
{
    SoundEffect,
    Ambience,
}
