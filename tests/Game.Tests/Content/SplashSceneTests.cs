using quillfen.JAQ.Content;
using Tessel.MobileToolkit.Common;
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
            shown.Add(bar.FillAmount);
            return Scene.Name == "Game";
        });

        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[0], 0, 0.1f);
        Assert.Equal(1, shown[^1]);
    }
}
