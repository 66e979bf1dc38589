/*
 * Tests the splash scene on its own, with an empty scene named Game to follow it. Consent is
 * granted in the setup, so the scene normally runs straight through; the emblem test relaunches
 * without it to bring up the consent screens. The other two tests watch the loading bar and the
 * rehearsal's cameras frame by frame.
 */
using quillfen.JAQ.Content;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.GDPR;
using Tessel.SplashScreen;
using Tessel.StandIns;

namespace Game.Tests.Content;

public class SplashSceneTests() : EngineTest(options => options with
{
    Scenes = [SplashScene.Definition, new("Game", () => [])],
    Setup = () =>
    {
        StandInServices.PlugIn();
        MobileToolkitProfile.Instance.SetConsent(true, true);
    },
})
{
    [Fact]
    public void The_bar_grows_from_empty_and_is_full_before_the_game_appears()
    {
        Step();
        var bar = Scene.Find<LoadingScene>()!.m_LoadingBar;
        List<float> shown = [];

        RunUntil(() =>
        {
            // The fill is noted before the scene is checked, so the last entry is read in the
            // frame in which the game appears.
            shown.Add(bar.FillAmount);
            return Scene.Name == "Game";
        });

        // Equal to its own sorted copy means that the bar has not gone back at any point.
        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[0], 0, 0.1f);
        Assert.Equal(1, shown[^1]);
    }

    [Fact]
    public void The_emblem_stays_out_of_sight_behind_the_first_launch_s_consent_screens_until_they_are_answered()
    {
        Step();
        Assert.True(Emblem.IsActiveInScene);

        // Both halves are needed for a first launch: the setup no longer grants consent, and the
        // deleted folder takes along what was saved.
        Relaunch(options => options with { Setup = () => StandInServices.PlugIn() }, meanwhile: () => Directory.Delete(Options.DataFolder, true));
        Step();
        Assert.False(Emblem.IsActiveInScene);
        RunUntil(() => Scene.Find<CNV_ThanksForPlaying>() is not null);
        Step();
        Assert.False(Emblem.IsActiveInScene);

        Scene.Find<UserConsentHelper>()!.SetConsent();
        Step();
        Assert.True(Emblem.IsActiveInScene);
    }

    // Looked up on each use, since the relaunch replaces the scene and its emblem.
    private static Entity Emblem => Scene.Find<HiddenForConsent>()!.m_Hidden;

    [Fact]
    public void What_the_splash_rehearses_is_out_of_its_camera_s_sight_and_gone_within_a_few_frames()
    {
        Step();
        var splash = Scene.FindAll<Camera>().Single();
        var frames = 0;
        for (; Scene.Roots.Any(root => root.Name == "Rehearsal"); frames++)
        {
            Assert.True(frames < 20, "The rehearsal is still on.");
            foreach (var stage in Scene.FindAll<Camera>().Where(camera => camera != splash))
            {
                // A stage must draw before the splash, which then paints over it, and fill less
                // than a thousandth of the screen.
                Assert.True(stage.DrawOrder < splash.DrawOrder && stage.PixelRect.Size.X * stage.PixelRect.Size.Y < 0.001f * Screen.Width * Screen.Height);
                foreach (var model in stage.Entity.Parent!.FindAllInChildren<Renderer>())
                {
                    // A negative Z in viewport space lies behind the camera.
                    Assert.True(splash.WorldToViewport(model.Bounds.Center).Z < 0, $"{model.Entity.Path} is before the splash's camera.");
                }
            }

            Step();
        }

        Assert.Equal([splash], Scene.FindAll<Camera>());
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "Stage");
    }
}
