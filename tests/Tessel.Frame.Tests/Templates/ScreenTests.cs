/*
 * Covers the order of the game's state events and how screens and the settings switch hold the
 * input while they move. Add places a screen under an interface whose manager shows it on a state
 * change, so Game.BossFight opens it. The private screens have half-second sequences or one that
 * throws, and Heard collects callbacks and the clicks that get through.
 */
using Engine.UI;
using Tessel.Controls;
using Tessel.Templates.Core;
using Tessel.Templates.Runner;
using Tessel.Tweeners;

namespace Tessel.Frame.Tests.Templates;

public sealed class ScreenTests : FrameTest
{
    /// <summary>
    /// Runs before each test, as xUnit creates a new instance for each.
    /// </summary>
    public ScreenTests() => Start("<Level>4</Level>");

    [Fact]
    public void Listeners_of_a_win_see_the_level_that_was_won_and_those_of_OnWin_the_next()
    {
        Game.OnStateChanged += state => Note($"{state}");
        Store.OnLevelChanged += _ => Note("level");
        Game.OnWin += () => Note("won");
        Game.OnLose += () => Note("lost");

        Game.InGame();
        Game.Win();
        Game.InMenu();
        Game.InGame();
        Game.Lose();

        // On a win the state listeners still see level 4, then the level changes, and OnWin comes
        // last with 5. HasWon lasts until the menu.
        Assert.Equal(
            ["INGAME 4 play", "WIN 4 won play", "level 5 won play", "won 5 won play", "MENU 5", "INGAME 5 play", "LOSE 5 play", "lost 5 play"],
            Heard);
        // Listeners of the loss still saw CanPlay as true; it is false only once the call is over.
        Assert.Equal((State.INGAME, false), (Game.PreviousState, Game.CanPlay));

        // Reads the game when the event fires, not when the list is compared.
        void Note(string what) => Heard.Add($"{what} {Store.CurrentLevel}{(Game.HasWon ? " won" : "")}{(Game.CanPlay ? " play" : "")}");
    }

    [Fact]
    public void A_screen_locks_input_while_it_shows_or_hides_and_drops_requests_meanwhile()
    {
        var screen = Add(new Slow(Heard) { m_BroadcastMessages = true });
        Assert.True(screen.Entity.Active && !screen._Shown);

        Game.BossFight();
        Assert.Equal(["OnShow", "showing"], Heard);
        // Dropped, not queued: the screen stays shown after its entrance. The click that follows
        // is lost too.
        screen.Hide();
        Click(Screen.Size / 2);
        // What remains of the entrance's half second.
        Near.Equal(0.47, RunUntil(() => !ControlManager.Instance.Locked), 0.02);

        // Already shown, so no second OnShow is heard, and the input stays free for the click.
        screen.Show();
        Click(Screen.Size / 2);
        screen.Hide();
        // The screen counts as shown until its exit has finished.
        Assert.True(screen._Shown && ControlManager.Instance.Locked);
        RunFor(0.5);

        Assert.Equal(["OnShow", "showing", "click", "OnHide"], Heard);
        Assert.False(screen._Shown || ControlManager.Instance.Locked);
    }

    [Fact]
    public void A_screen_whose_entrance_fails_does_not_keep_the_input_locked()
    {
        Add(new Broken()).Show();

        // The exception is logged and does not reach the caller of Show.
        ExpectError("jammed");
        Assert.False(ControlManager.Instance.Locked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_whose_interface_is_switched_off_mid_sequence_lets_go_of_the_input_and_takes_later_requests(bool showing)
    {
        var screen = Add(new Slow(Heard));
        var ui = screen.Entity.Parent!;
        Game.BossFight();
        if (!showing)
        {
            // Lets the entrance finish; otherwise Hide would be dropped.
            RunFor(0.6);
            screen.Hide();
        }

        // Switches off the parent, which stops the sequence before it could unlock the input
        // itself.
        ui.Active = false;
        Assert.False(ControlManager.Instance.Locked);

        ui.Active = true;
        // In the first case this hides a screen whose entrance was cut; in the second the exit had
        // been cut. Both must end hidden and ready to show again.
        screen.Hide();
        RunFor(0.6);
        Assert.False(screen._Shown);
        screen.Show();
        Assert.True(screen._Shown && ControlManager.Instance.Locked);
    }

    [Fact]
    public void A_switch_trades_its_knob_and_icon_and_takes_no_click_while_they_move()
    {
        var (background, shadow, status) = (new Image(), new Shadow(), new Image());
        var knob = Entity.Element("Knob").Anchored(Anchor.Center, 40);
        var slider = new SettingsSliderButton
        {
            m_BackgroundImage = background,
            m_BackgroundShadow = shadow,
            m_StatusImage = status,
            m_CircleImage = knob.Transform,
            m_OffColor = Color.Gray,
        };
        slider.OnValueChanged += value => Heard.Add($"{value}");
        Scene.Add(Entity.Element("Settings", new Canvas()).With(
            Entity.Element("Switch", background, shadow, new Button(), slider)
                .With(knob, Entity.Element("Icon", status).Anchored(Anchor.Center, -40))));
        Step();

        Click(Screen.Size / 2);
        // Comes while the knob is moving and is ignored; otherwise the switch would be back on and
        // "True" heard too early.
        Click(Screen.Size / 2);
        RunFor(0.3);
        // Knob and icon have traded their places at 40 and -40.
        Assert.Equal((-40, 40, Color.Gray), (knob.Transform.LocalPosition.X, status.Transform.LocalPosition.X, background.Color));

        Click(Screen.Size / 2);
        Assert.Equal(["False", "True"], Heard);
    }

    private T Add<T>(T screen) where T : BaseCanvas
    {
        // The button lies on the screen itself, so "click" is heard only when input reaches it.
        var entity = Entity.Element("Screen", new Canvas(), new Image(), new Button(() => Heard.Add("click")), screen).Inactive();
        Scene.Add(new("Interface") { new Screens { m_CNV_BOSSFIGHT = screen }, entity });
        Step();
        return screen;
    }

    private sealed class Screens : BaseInterfaceManager_Runner
    {
        /// <summary>
        /// Ignores the state, so any change that loads an interface shows the screen.
        /// </summary>
        protected override void Load(State state) => m_CNV_BOSSFIGHT?.Show();
    }

    private sealed class Slow(List<string> heard) : BaseCanvas, IScreenListener
    {
        public void OnShow() => heard.Add("OnShow");

        public void OnHide() => heard.Add("OnHide");

        protected override IEnumerator<Wait> _Show()
        {
            // An iterator's body runs only when it is advanced, so this marks the real start of
            // the sequence, after OnShow.
            heard.Add("showing");
            yield return Wait.Seconds(0.5f);
        }

        protected override IEnumerator<Wait> _Hide()
        {
            yield return Wait.Seconds(0.5f);
        }
    }

    private sealed class Broken : BaseCanvas
    {
        /// <summary>
        /// Not an iterator, so it throws at the call itself and not at the first step.
        /// </summary>
        protected override IEnumerator<Wait> _Show() => throw new InvalidOperationException("jammed");
    }
}
