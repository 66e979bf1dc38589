/*
 * Runs three checks against every sample in the catalogue: that its main input visibly changes the
 * picture, that shortcut keys are shown on their buttons, and that button names keep clear of the
 * button ends. Names feeds the catalogue to each theory, and s_MainInputs supplies the input for
 * the first. That check compares screenshots of two runs at the same frame, while the other two
 * inspect the scene right after opening.
 */
using Engine.UI;

namespace Tessel.Samples.Tests;

public sealed class SampleTests : SampleUser
{
    /// <summary>
    /// Counted in whole pixels of the window; a pixel counts as changed on any difference in its
    /// colour, however slight.
    /// </summary>
    private const int LEAST_CHANGED_PIXELS = 200;

    /// <summary>The main input of each sample, and the wait until it shows.</summary>
    private static readonly Dictionary<string, Action<SampleUser>> s_MainInputs = new()
    {
        // Input
        ["controls"] = user => user.Click("Controls").Drag(At(0.15f, 0.62f), At(0.3f, 0.76f), At(0.6f, 0.7f)).Release().Wait(0.2),
        ["input-recorder"] = user => user.Drag(At(0.2f, 0.52f), At(0.4f, 0.68f), At(0.7f, 0.58f)),
        ["graffiti"] = user => user.Drag(At(0.2f, 0.4f), At(0.35f, 0.7f), At(0.6f, 0.4f), At(0.8f, 0.7f)).Release(),

        // Sound and touch
        ["audio"] = user => user.Hit(Key.Digit5).Hit(Key.Digit6).Wait(1),
        ["haptics"] = user => user.Click("Continuous").Wait(0.2),

        // Widgets and helpers
        ["widgets"] = user => user.Click("Burst").Click("Text").Click("Count").Wait(0.4),
        ["pooling"] = user => user.Hit(Key.Space).Click("Take gem").Hit(Key.Space).Hit(Key.F).Wait(0.35),
        ["color-palette"] = user => user.Hit(Key.Space).Wait(1).Click("Autumn").Hit(Key.Space).Wait(1),
        ["bezier"] = user => user.Drag(At(0.81f, 0.44f), At(0.85f, 0.55f)).Release(),

        // Geometry
        ["level-builder"] = user => user.Hit(Key.Right).Wait(0.5),
        ["marching-cubes"] = user => user.Drag(At(0.35f, 0.66f), At(0.6f, 0.55f), At(0.75f, 0.42f)).Release(),
        ["marching-squares"] = user => user.Drag(At(0.5f, 0.76f), At(0.35f, 0.6f), At(0.65f, 0.48f), At(0.45f, 0.36f)).Release().Wait(1.5),

        // Simulation
        ["fluids"] = user => user.Drag(At(0.2f, 0.4f), At(0.5f, 0.4f), At(0.8f, 0.45f), At(0.7f, 0.7f), At(0.3f, 0.7f)).Wait(0.5).Release(),
        ["jelly"] = user => user.Drag(At(0.42f, 0.55f)).Wait(0.2),
        ["metaballs"] = user => user.Drag(At(0.3f, 0.8f), At(0.4f, 0.8f)).Wait(1.5).Release(),

        // Screens around a game
        ["shop"] = user => user.Hit(Key.Space).Click("Collect").Click("Back").Click("Open Shop").Wait(1.5).Hit(Key.B).Wait(4),
        ["fortune-wheel"] = user => user.Click("Free Spin").Drag(At(0.9f, 0.5f), At(0.5f, 0.2f)).Release().Wait(1),
        ["leaderboard"] = user => user.Click("Win").Wait(6),
    };

    /// <summary>
    /// A sample added to the catalogue is tested without further work here, but needs an entry in
    /// s_MainInputs under the same name, or the lookup throws.
    /// </summary>
    public static TheoryData<string> Names => [.. Catalogue.All.Select(sample => sample.Name)];

    /// <summary>The same frame of a run that was left alone is the yardstick, so a scene that merely moves by itself does not pass.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_sample_opens_in_a_window_and_visibly_responds_to_its_main_input(string name)
    {
        Open(name);
        s_MainInputs[name](this);
        // Read before the photograph, which itself steps one frame in both runs. If the input
        // ended at frame 90 and the second Open ends at frame 30, the idle run steps 60 more, and
        // both pictures show frame 91.
        var frames = Time.FrameCount;
        var used = Photograph($"{name}-used");

        Open(name);
        Step(frames - Time.FrameCount);
        var idle = Photograph($"{name}-idle");

        // Zip pairs pixels by position, so both pictures must have the same size for the count to
        // mean anything.
        Assert.InRange(used.Zip(idle).Count(pixel => pixel.First != pixel.Second), LEAST_CHANGED_PIXELS, int.MaxValue);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_button_that_a_key_works_shows_that_key_on_its_corner(string name)
    {
        Open(name);
        // A sample without shortcuts passes, as there is nothing to check.
        Assert.All(Scene.FindAll<ButtonShortcut>(), shortcut =>
        {
            var caps = shortcut.Entity.Transform.Children.Select(child => child.Entity).Where(child => child.Name == SampleUi.KEY_CAP);
            // A button may carry several caps, but exactly one must name this shortcut's key.
            var cap = Assert.Single(caps, cap => cap.FindInChildren<Label>()?.Text == SampleUi.KeyName(shortcut.Key));
            // A hidden cap is accepted only on a button that is itself hidden.
            Assert.True(cap.IsActiveInScene || !shortcut.Entity.IsActiveInScene, $"The cap of {shortcut.Key} on {shortcut.Entity.Name} is hidden");
        });
    }

    /// <summary>A name that runs up to the rounded ends of its button looks cramped, and clipped where it touches them.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void The_names_on_buttons_keep_clear_of_their_ends(string name)
    {
        const float LEAST_MARGIN = 24;

        Open(name);
        Step();
        // Key caps sit on the corner of a button, so their letters are left out; they would break
        // the margin by design. Hidden and empty labels have no visible text to measure.
        var names = Scene.FindAll<Button>().Where(button => button.Entity.IsActiveInScene).SelectMany(button => button.Entity
            .FindAllInChildren<Label>()
            .Where(label => label.Entity.IsActiveInScene && label.Text != "" && label.Entity.Parent!.Name != SampleUi.KEY_CAP)
            .Select(label => (Button: button.Entity, Label: label)));
        Assert.All(names, found =>
        {
            var (button, label) = found;
            var rect = label.RectTransform.Rect;
            // The label's box can be wider than its text, so the spare width is shared out by
            // alignment. With a box of 200, a text of 120 and an alignment of 0.5, the text starts
            // 40 from the left edge; an alignment of 0 gives 0 and 1 gives 80.
            var left = rect.Min.X + (rect.Size.X - label.TextSize.X) * label.Alignment.X;
            var (textLeft, textRight) = (label.Entity.LocalToPixel(new(left, 0)).X, label.Entity.LocalToPixel(new(left + label.TextSize.X, 0)).X);
            var buttonRect = button.RectTransform.Rect;
            // The margin is applied in the button's own units before conversion, so it scales with
            // the button. The half pixel allowed below absorbs rounding.
            var (buttonLeft, buttonRight) = (button.LocalToPixel(buttonRect.Min + new Vector2(LEAST_MARGIN, 0)).X,
                button.LocalToPixel(buttonRect.Max - new Vector2(LEAST_MARGIN, 0)).X);
            Assert.True(textLeft >= buttonLeft - 0.5f && textRight <= buttonRight + 0.5f,
                $"\"{label.Text}\" spans {textLeft:0}-{textRight:0}, nearer than {LEAST_MARGIN} to the ends of {button.Name} ({buttonLeft:0}-{buttonRight:0})");
        });
    }
}
