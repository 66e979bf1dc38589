using Tessel.Cheats;

namespace Tessel.Audio.Cheats;

/// <summary>The audio manager's entry on the cheat menu.</summary>
public static class AudioCheats
{
    [ToggleCheat("Enable ambience sounds", true)]
    public static void ToggleAmbience(bool toggleValue)
    {
        if (toggleValue) AudioManager.AmbienceVolumeOn();
        else AudioManager.AmbienceVolumeOff();
    }
}
