/*
 * Covers small interface widgets: the banner message, the back key, the pointer event trigger, the
 * perspective button, the screenshot region and the layout rebuilder. Most tests hang their widget
 * on a canvas through Show, send input or run frames, and read back positions, colours or a record
 * of calls. Several back key tests build their own canvases instead, because which screen lies on
 * top is what they test.
 */
using Engine.UI;
using Tessel.Controls;
using Tessel.Widgets;

namespace Tessel.Presentation.Tests.Widgets;

public class InterfaceWidgetTests : EngineTest
{
    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(false, "first", 0)]
    [InlineData(true, "second", -1600)]
    public void A_second_message_is_dropped_unless_it_may_interrupt(bool interrupts, string shown, float y)
    {
        var (label, image) = (new Label(), new Image());
        var strip = Entity.Element("Strip", image).With(Entity.Element("Text", label));
        Show(Entity.Element("Banner", new CanvasBannerMessage { m_ResetAnimationOnStart = interrupts }).With(strip));

        CanvasBannerMessage.Instance.ShowMessage("first");
        RunFor(0.5);
        CanvasBannerMessage.Instance.ShowMessage("second");
        // After half a second the first message has arrived at y = 0. A dropped second message
        // leaves it there; an interrupting one changes the text and starts again from -1600.
        Assert.Equal((shown, y, 1, 0.5f), (label.Text, strip.Transform.LocalPosition.Y, label.Color.A, image.Color.A));

        // A message takes 1.75 seconds in all, so 1.25 are left of the first and the full time of
        // a restarted one.
        Near.Equal(interrupts ? 1.75 : 1.25, RunUntil(() => label.Color.A == 0), 0.04);
        Assert.Equal((-1600, 0), (strip.Transform.LocalPosition.Y, image.Color.A));
    }

    [Theory]
    [InlineData(true, true, true, 1)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, false, 0)]
    public void The_back_key_clicks_only_a_button_that_is_on_show(bool canvasOn, bool groupOn, bool buttonOn, int expected)
    {
        var clicks = 0;
        var button = Entity.Element("Back", new Image(), new Button(() => clicks++) { Interactable = buttonOn }, new AndroidBackButton());
        // Show returns the canvas it wraps around the element, so canvasOn switches that outer one
        // and not the screen's own. Each failing row turns off just one of the three conditions.
        Show(Entity.Element("Screen", new Canvas(), new CanvasGroup { Interactable = groupOn }).With(button)).Get<Canvas>().Enabled = canvasOn;

        Hit(Key.Escape);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void One_press_of_the_back_key_closes_only_the_screen_on_top_and_none_while_input_is_locked()
    {
        Canvas Closable(int order)
        {
            var canvas = new Canvas { SortingOrder = order };
            Scene.Add(Entity.Element("Screen", canvas)
                .With(Entity.Element("Back", new Image(), new Button(() => canvas.Enabled = false), new AndroidBackButton())));
            return canvas;
        }

        // Made in the order 0, 2, 1, so neither the first nor the last one made is the one on top.
        var (bottom, top, middle) = (Closable(0), Closable(2), Closable(1));
        ControlManager.Instance.AddLock("Test");
        Hit(Key.Escape);
        Assert.True(top.Enabled);

        ControlManager.Instance.ReleaseLock("Test");
        // Only the top screen closes, which also shows that the press made under the lock was not
        // kept for later; otherwise the middle one would be closed too.
        Hit(Key.Escape);
        Assert.Equal((true, true, false), (bottom.Enabled, middle.Enabled, top.Enabled));
    }

    [Theory]
    [InlineData(false, true)] // on a canvas of its own, sorted over the other
    [InlineData(false, false)]
    [InlineData(true, true)] // drawn after the other, on the same canvas
    [InlineData(true, false)]
    public void The_back_key_presses_the_button_of_the_top_screen_whichever_was_made_first(bool oneCanvas, bool topFirst)
    {
        List<string> clicked = [];
        var shared = Scene.Add(Entity.Element("Screens", new Canvas()));
        Entity Screen(string name, float x)
        {
            var back = Entity.Element("Back", new Image(), new Button(() => clicked.Add(name)), new AndroidBackButton()).Anchored(new(0.5f), x);
            var screen = Entity.Element(name).With(back);
            if (oneCanvas) shared.With(screen);
            else Scene.Add(screen.With(new Canvas { SortingOrder = name == "top" ? 1 : 0 }));
            return screen;
        }

        var top = topFirst ? Screen("top", 300) : null;
        Screen("bottom", -300);
        top ??= Screen("top", 300);
        // Moves the top screen behind its siblings in the list so that it is drawn last, even when
        // it was made first. With separate canvases the sorting order decides instead.
        top.Transform.SiblingIndex = int.MaxValue;
        Step();

        Hit(Key.Escape);
        Assert.Equal(["top"], clicked);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 300)]
    public void The_back_key_needs_no_hit_on_the_button(bool takesHits, float graphicX)
    {
        var clicks = 0;
        // The button has no graphic of its own. Its icon either takes no hits or lies 300 units
        // away, outside the 200-unit button, so a ray at the button's centre finds nothing of it.
        var icon = Entity.Element("Icon", new Image { RaycastTarget = takesHits }).Sized(100, 100).Anchored(new(0.5f), graphicX);
        Show(Entity.Element("Back", new Button(() => clicks++), new AndroidBackButton()).Sized(200, 200).With(icon));

        Hit(Key.Escape);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Up_needs_the_pointer_inside_and_released_outlasts_clearing()
    {
        var (heard, trigger) = ("", new ButtonEventTrigger());
        trigger.Down += () => heard += "down ";
        trigger.Up += () => heard += "up ";
        trigger.Released += () => heard += "released; ";
        trigger.Entries.Add(new(EventTriggerType.PointerDown, _ => heard += "entry "));
        Show(Entity.Element("Button", new Image(), trigger));

        Click(Middle);
        Press(Middle);
        // Leaves the button while it is held, so the release gives "released" without "up".
        MoveTo(Vector2.One);
        Release();
        // Clearing removes Down and Up but not Released, so the last click adds only "released".
        // The entry added above is not heard at all, even before this.
        trigger.Clear();
        Click(Middle);
        Assert.Equal("down up released; down released; released; ", heard);
    }

    [Fact]
    public void A_perspective_button_sinks_onto_its_shadow_and_comes_back_even_when_hidden_while_held()
    {
        var (image, shadow, fill) = (new Image(), new Shadow { Offset = new(0, -12) }, new Image());
        var (body, outline, icon) = (Entity.Element("Body", image, shadow), Entity.Element("Outline"), Entity.Element("Icon").At(5, 20, 0));
        var button = new PerspectiveButton
        {
            m_Body = body.RectTransform,
            m_Background = image,
            m_Shadow = shadow,
            m_ShadowFill = fill,
            m_Outline = outline.RectTransform,
            m_Elements = [icon.RectTransform],
        };
        var incomplete = new PerspectiveButton();
        // The second button has none of its parts set and is expected to destroy itself within the
        // next step.
        Show(Entity.Element("Button", button).With(Entity.Element("Fill", fill), outline, body, icon)).Add(incomplete);
        Step();
        Assert.True(incomplete.IsDestroyed);
        // The fill takes the shadow's colour and closes the gap it leaves: as high as the offset,
        // 12, and centred half of that below, at -6.
        Assert.Equal((shadow.Color, 12, -6), (fill.Color, fill.RectTransform.Size.Y, fill.Transform.LocalPosition.Y));

        Press(Middle);
        // The body sinks by the offset of 12, the icon goes along from 20 to 8, and the outline
        // shrinks from 100 to 88. Shadow and fill are hidden while it is held.
        Assert.Equal((-12, 8, 88, false, false), State());
        Release();
        Assert.Equal((0, 20, 100, true, true), State());

        Press(Middle);
        // No release reaches a button that is switched off, so disabling it has to restore the
        // resting state.
        button.Entity.Active = false;
        Assert.Equal((0, 20, 100, true, true), State());

        (float, float, float, bool, bool) State() =>
            (body.Transform.LocalPosition.Y, icon.Transform.LocalPosition.Y, outline.RectTransform.Size.Y, shadow.Enabled, fill.Enabled);
    }

    [Fact]
    public void A_capture_has_the_size_in_pixels_that_the_rectangle_had_at_first()
    {
        var region = new ScreenshotRegion();
        Show(Entity.Element("Region", region).Sized(200, 100));
        Texture2D? captured = null;
        region.StartRoutine(region.TakeScreenshotWithCallback(texture => captured = texture));
        // The routine has started but the picture comes only once a frame has run.
        Assert.Null(captured);

        Step();
        // Resized to show that later captures reuse the first texture. Its 100 by 50 pixels come
        // from the first size of 200 by 100 units, at two units to a pixel.
        region.Entity.Sized(400, 400);
        Assert.Same(captured, region.TakeScreenshot());
        Assert.Equal((100, 50), (captured!.Width, captured.Height));
    }

    [Fact]
    public void The_rebuilder_arranges_what_the_frames_own_layout_does_not_reach()
    {
        var (rebuilder, item) = (new AutoLayoutRebuilder(), Entity.Element("Item"));
        var row = Scene.Add(Entity.Element("Row", new HorizontalLayout(), new SizeFitter { FitsWidth = true }, rebuilder).With(item.Sized(30, 30)));
        Step();
        Assert.Equal(30, row.RectTransform.Size.X);

        rebuilder.Enabled = false;
        // Asked for before the item is resized, yet the row must end up 70 wide, so the width has
        // to be worked out in the step that follows and not in this call.
        rebuilder.RebuildLayout();
        item.Sized(70, 30);
        Step();
        Assert.Equal(70, row.RectTransform.Size.X);
    }

    /// <summary>
    /// Returns the new canvas and not the element passed in, so components fetched from or added to
    /// the result belong to the canvas.
    /// </summary>
    private static Entity Show(Entity element) => Scene.Add(Entity.Element("Canvas", new Canvas()).With(element));
}
