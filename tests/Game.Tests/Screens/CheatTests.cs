/*
 * Works the cheat menu through its own controls and looks for the effects in the running game.
 * LaunchWithCheats relaunches as a debug build and opens the menu, and has to run before Cheat can
 * find an entry by the name it displays.
 */
using Tessel.Audio;
using Tessel.Cheats;
using Tessel.Widgets;

namespace Game.Tests.Screens;

public sealed class CheatTests : ScreenTest
{
    private static CheatMenuCanvas Menu => CheatMenuCanvas.Instance;

    [Fact]
    public void A_release_build_has_no_cheat_menu()
    {
        Launch();

        Assert.Null(Scene.Find<CheatMenuCanvas>(includeInactive: true));
    }

    [Fact]
    public void Each_cheat_of_a_debug_build_does_its_work_in_the_game()
    {
        LaunchWithCheats();
        Assert.Equal(6, Scene.FindAll<CheatMenuBase>().Count);

        var selection = Cheat<CheatMenuSelection>("SELECT CURRENT LEVEL");
        // Two steps to the right of the first level select the third.
        Tap(selection.m_RightButton);
        Tap(selection.m_RightButton);
        Tap(selection.m_ButtonTriggerParent);
        Settle();
        Assert.Equal("LEVEL 3", ScreenOf<CanvasLevel>().m_LevelText.Text);
        // The level itself must have changed, not only its label.
        Assert.NotNull(Level.FindInChildren<KeyBehaviour>());

        // A click on the slider need not hit an exact value, so a range is accepted.
        ClickOn(Cheat<CheatMenuSlider>("Set damage per obstacle").m_Slider);
        Assert.InRange(CheatManager.Instance.DamagePerObstacle, 5, 6);

        string[] switches = ["Active Following Hand", "Cheats : Show hidden elements", "Enable ambience sounds", "Show Shoot Cooldown bar"];
        foreach (var name in switches) ClickOn(Cheat<CheatMenuToggle>(name).m_Toggle);
        Tap(Menu.m_CloseButton);
        RunFor(0.5);
        // Starts the level, as the switches are judged by what they do in play.
        Press(OpenRoad);
        RunFor(0.5);

        Assert.Equal(State.INGAME, CurrentState);
        Assert.True(FollowingHandUI.Instance.m_HandImage.Enabled);
        Assert.False(ButtonOf<CanvasInGame>("HomeButton").Entity.Active);
        Assert.False(Squad.ShooterUserInterface.m_Image.Enabled);
        Assert.Equal(AudioMixer.SILENCE, AudioManager.Instance.m_MainAudioMixer.Mixer.GetDecibels(AudioManager.AMBIENCE_AUDIO_MIXER_VOLUME));
    }

    [Theory]
    [InlineData(State.INGAME)]
    [InlineData(State.SETTINGS)]
    public void A_level_can_be_selected_away_from_the_menu_too(State state)
    {
        LaunchWithCheats();
        GameManager.Instance.ChangeState(state);
        Settle();

        // Takes the number as displayed, unlike the record's Level, which counts from 0.
        LevelManager.SetCurrentLevel(3);
        Settle();

        Assert.Equal(("Menu Level Counters", "LEVEL 3"), (ShownScreens, ScreenOf<CanvasLevel>().m_LevelText.Text));
        Assert.NotNull(Level.FindInChildren<KeyBehaviour>());
    }

    /// <summary>
    /// Single throws when no cheat or more than one bears the name.
    /// </summary>
    private static T Cheat<T>(string name) where T : CheatMenuBase => Scene.FindAll<T>().Single(cheat => cheat.m_CheatName.Text == name);

    private void LaunchWithCheats()
    {
        // The menu exists only in a debug build, so the option must be set before the launch.
        Relaunch(options => options with { IsDebugBuild = true });
        Launch();
        Tap(Menu.m_OpenButton);
        RunFor(0.5);
    }
}
