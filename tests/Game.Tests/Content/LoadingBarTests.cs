/*
 * Runs the real game's start in real time and records how the loading bar fills until the splash
 * scene gives way. The test's own seed and screen size replace the game's, and consent is set
 * beforehand so that no consent screen holds up the loading.
 */
using quillfen.JAQ.Content;
using Tessel.MobileToolkit;
using Tessel.MobileToolkit.Common;
using Tessel.SplashScreen;
using Tessel.StandIns;

namespace Game.Tests.Content;

public class LoadingBarTests() : EngineTest(options => CannonSquad.Options(options.DataFolder) with
{
    Seed = options.Seed,
    ScreenSize = options.ScreenSize,
    Clock = new FrameClock(),
    Setup = () =>
    {
        StandInServices.PlugIn();
        MobileToolkitProfile.Instance.SetConsent(true, true);
    },
})
{
    // As a window hands them in: of uneven lengths, as long as they say, and never held up by a worker.
    private static readonly float[] s_FrameLengths = [0.016f, 0.033f, 0.016f, 0.07f, 0.02f, 0.05f, 0.1f, 0.016f];

    [Fact]
    public void The_bar_moves_as_soon_as_loading_begins_and_grows_in_small_steps_until_the_game_appears()
    {
        Step();
        var bar = Scene.Find<LoadingScene>()!.m_LoadingBar;
        List<float> shown = [];
        for (var frame = 0; Scene.Name == "Splash"; frame++)
        {
            Assert.True(frame < 1000, "The game has not appeared.");
            if (MobileToolkitManager.Instance.Initialized) shown.Add(bar.FillAmount);

            var length = s_FrameLengths[frame % s_FrameLengths.Length];
            // The thread sleeps as long as the frame claims to last, so work in the background
            // gets the time it would have in a window.
            Thread.Sleep(TimeSpan.FromSeconds(length));
            Runtime.Step(length, inRealTime: true);
        }

        // FindIndex gives -1 if the bar has not moved at all, which fails the range too.
        Assert.InRange(shown.FindIndex(fill => fill > 0), 0, 10);
        Assert.All(shown.Zip(shown.Skip(1), (before, after) => after - before), step => Assert.InRange(step, 0, 0.11f));
        Assert.Equal(1, shown[^1]);
    }
}
