/*
 * Plays a looping tone through SDL's disk driver, which writes the device's samples to a file, and
 * waits until audible ones turn up there. The hints must be set before the host is made, as SDL
 * reads them when it opens audio, and Dispose resets them because they outlive the host.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Tests;

public sealed class SoundDeviceTests() : EngineTest(startHost: OpenWithSoundToFile)
{
    [Fact]
    public void What_a_source_plays_reaches_the_device()
    {
        Spawn(new AudioSource { Clip = AudioTap.Sine(440, 1), Loop = true }).Play();

        RunUntil(DeviceGotSound);
    }

    public override void Dispose()
    {
        SDL_ResetHints();
        base.Dispose();
    }

    private static string Recording(RuntimeOptions options) => Path.Combine(options.DataFolder, "sound.raw");

    private static DesktopHost OpenWithSoundToFile(RuntimeOptions options)
    {
        VirtualDisplay.Use();
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Recording(options));
        return new(options, new() { LogsToConsole = false });
    }

    private bool DeviceGotSound()
    {
        // The device plays in real time.
        Thread.Sleep(10);
        // The cast drops the odd bytes of a sample that is only partly written.
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording(Options))).ToArray().Any(sample => sample is > 0.2f and < 0.6f);
    }
}
