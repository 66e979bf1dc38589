namespace Tessel.Audio.Demo;

/// <summary>The sound events of the samples. Widgets refer to them by number.</summary>
[AudioEnum]
public enum DEMO_AudioEvents
{
    None,
    Solo_OneShot,
    Solo_Loop,
    Multi_OneShot,
    Multi_Loop,
    AmbienceMusic,
    Coin,
}
