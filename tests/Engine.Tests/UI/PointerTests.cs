/*
 * Checks which element a point on the screen hits and which events follow from it. The tests build
 * boxes, canvases and groups, then ask EventSystem directly or play presses, moves and releases
 * through the input helpers and look at what the listeners heard. StackedBoxes gives two tests the
 * same tangle of canvases, listed from the top down. A box of 100 by 100 at 0, 0 holds s_Inside
 * but not s_Outside.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerTests : UiTest
{
    private static readonly Vector2 s_Inside = new(50, 50);
    private static readonly Vector2 s_Outside = new(500, 500);

    [Fact]
    public void Hits_come_by_sorting_order_then_age_then_place_in_the_tree()
    {
        var boxes = StackedBoxes();

        List<Entity> hits = [];
        EventSystem.RaycastAll(s_Inside, hits);
        Assert.Equal(boxes, hits);
        Assert.Null(EventSystem.Raycast(s_Outside));
    }

    [Fact]
    public void Elements_are_stacked_as_they_are_hit_wherever_they_stand()
    {
        var boxes = StackedBoxes();
        // Spread 150 apart, the boxes no longer overlap, so their order has to come from the tree
        // alone.
        for (var i = 0; i < boxes.Length; i++) boxes[i].RectTransform.AnchoredPosition = new(150 * i, 0);

        // CompareStacking ranks the upper element as the greater. The sort is stable and starts
        // from the reversed list, so boxes that compared as equal would come out the wrong way
        // round.
        Assert.Equal(boxes, Enumerable.Reverse(boxes).OrderByDescending(box => box, Comparer<Entity>.Create(EventSystem.CompareStacking)));
    }

    /// <summary>
    /// Being hit and being clicked are separate. A button or group that is switched off still takes
    /// the hit but does not click, while alpha 0 changes neither.
    /// </summary>
    [Theory]
    [InlineData("transparent", true, true)]
    [InlineData("button off", true, false)]
    [InlineData("group off", true, false)]
    [InlineData("group lets through", false, false)]
    [InlineData("no target", false, false)]
    [InlineData("root hidden", false, false)]
    [InlineData("screen hidden", false, false)]
    [InlineData("masked", false, false)]
    [InlineData("scaled to nothing", false, false)]
    public void What_lies_above_a_button_decides_whether_it_is_hit_and_clicked(string state, bool hit, bool clicked)
    {
        var (clicks, group, root, screen) = (0, new CanvasGroup(), new Canvas(), new Canvas { OverrideSorting = true });
        var button = Box(0, 0, 100, 100, new Button(() => clicks++));
        // The holder is 20 by 20, and the point at 50, 50 lies only in the button that juts out of
        // it. The mask therefore cuts that point away, but only while it is enabled.
        var holder = Entity.Element("Holder").Sized(20, 20).Docked(Anchor.BottomLeft).With(button);
        // Screen sorts by itself yet still stands under Root, so hiding either canvas hides the
        // button.
        Scene.Add(new("Interface") { group, Entity.Element("Root", root).With(Entity.Element("Screen", screen).With(holder)) });

        group.Alpha = state == "transparent" ? 0 : 1;
        group.Interactable = state != "group off";
        group.BlocksRaycasts = state != "group lets through";
        button.Get<Button>().Interactable = state != "button off";
        button.Get<Image>().RaycastTarget = state != "no target";
        root.Enabled = state != "root hidden";
        screen.Enabled = state != "screen hidden";
        holder.Add(new Mask { Enabled = state == "masked" });
        button.Scaled(state == "scaled to nothing" ? 0 : 1);
        Click(s_Inside);

        Assert.Equal((hit, clicked ? 1 : 0), (EventSystem.Raycast(s_Inside) == button, clicks));
    }

    [Theory]
    [InlineData("made a target", true)]
    [InlineData("moved in", true)]
    [InlineData("given a picture", true)]
    [InlineData("no longer a target", false)]
    [InlineData("moved out", false)]
    [InlineData("picture removed", false)]
    public void An_element_deep_below_plain_ones_is_hit_as_it_stands_now(string change, bool hit)
    {
        var element = Entity.Element("Element").Sized(100, 100).Docked(Anchor.BottomLeft);
        var picture = new Image { RaycastTarget = change != "made a target" };
        if (change != "given a picture") element.Add(picture);
        var plain = Entity.Element("Plain").Sized(20, 20).Docked(Anchor.BottomLeft);
        Show(Entity.Element("Holder").Sized(20, 20).Docked(Anchor.BottomLeft).With(plain));
        if (change == "moved in") Scene.Add(element);
        else plain.Add(element);
        Step();
        // This cast comes before the change, so nothing remembered from it may outlive the change:
        // no Step lies between that and the last cast.
        EventSystem.Raycast(s_Inside);

        switch (change)
        {
            case "made a target": picture.RaycastTarget = true; break;
            case "moved in": plain.Add(element); break;
            case "given a picture": element.Add(picture); break;
            case "no longer a target": picture.RaycastTarget = false; break;
            case "moved out": element.Transform.SetParent(null); break;
            case "picture removed": picture.RemoveImmediately(); break;
        }

        Assert.Equal(hit ? element : null, EventSystem.Raycast(s_Inside));
    }

    [Fact]
    public void A_nested_canvas_takes_the_mode_of_whatever_canvas_it_is_under_at_the_time()
    {
        var (world, overlay, nested) = (new Canvas { Mode = CanvasMode.World }, new Canvas(), new Canvas());
        var holder = Entity.Element("Holder");
        Scene.Add(new("Interface") { Entity.Element("World", world).With(Entity.Element("Nested", nested)), Entity.Element("Overlay", overlay), holder });
        Assert.Equal((world, false), (nested.Root, nested.IsOverlay));

        nested.Transform.SetParent(overlay.Transform);
        Assert.Equal((overlay, true), (nested.Root, nested.IsOverlay));

        nested.Transform.SetParent(holder.Transform);
        // With no canvas above it, a canvas is its own root.
        Assert.Equal(nested, nested.Root);

        var above = holder.Add(new Canvas { Mode = CanvasMode.World });
        Assert.Equal((above, false), (nested.Root, nested.IsOverlay));

        // The removal is checked only after a Step. Nested is then a root in its own mode again,
        // an overlay.
        above.Remove();
        Step();
        Assert.Equal((nested, true), (nested.Root, nested.IsOverlay));
    }

    [Theory]
    [InlineData(CanvasMode.Camera)]
    [InlineData(CanvasMode.World)]
    public void A_canvas_in_the_scene_is_hit_where_its_camera_shows_it(CanvasMode mode)
    {
        var camera = Spawn(new Camera());
        camera.Entity.At(1, 2, -300).Rotated(5, 10, 0);
        var box = Box(10, 10, 30, 30);
        Scene.Add(Entity.Element("Canvas", new Canvas { Mode = mode, Camera = camera }).Rotated(0, 40, 0).With(box));

        // The box is 30 wide and PixelOf measures from its lower left corner, so 28 is inside and
        // 32 is past the edge.
        Assert.Equal(box, EventSystem.Raycast(PixelOf(28, 28)));
        Assert.Null(EventSystem.Raycast(PixelOf(32, 28)));
        // In Camera mode the canvas fits the view whatever rotation its entity was given, so the
        // box's corner at 10, 10 shows at that pixel.
        if (mode == CanvasMode.Camera) Near.Equal(new Vector2(10, 10), PixelOf(0, 0), 0.1f);

        Vector2 PixelOf(float x, float y) => camera.WorldToScreen(box.Transform.TransformPoint(new(x, y, 0))).XY;
    }

    [Fact]
    public void A_button_is_clicked_through_its_children_but_not_by_a_press_that_slides_off_or_is_cancelled()
    {
        var clicks = 0;
        var button = new Button(() => clicks++);
        Show(Box(0, 0, 200, 100, button).With(Box(0, 0, 100, 100)));

        Press(s_Inside);
        Assert.True(button.IsPressed);
        MoveTo(s_Outside);
        Assert.False(button.IsPressed);
        Release();

        Press(s_Inside);
        Input.Feed.CancelAll();
        Step(2);
        Assert.Equal((0, false), (clicks, button.IsPressed));

        Press(s_Inside);
        // Pressed on the child and released at 150, over the button alone. Both points belong to
        // the same button, so this one counts.
        MoveTo(new(150, 50));
        Release();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_trigger_hears_a_fingers_events_in_order()
    {
        List<EventTriggerType> heard = [];
        var trigger = new EventTrigger();
        foreach (var type in Enum.GetValues<EventTriggerType>()) trigger.Entries.Add(new(type, _ => heard.Add(type)));
        Show(Box(0, 0, 200, 100, trigger));

        // All three changes are fed before a frame runs, so they have to be taken one after
        // another; merged into one, the drag would be lost.
        Input.Feed.SetFinger(3, s_Inside, true);
        Input.Feed.SetFinger(3, new(150, 50), true);
        Input.Feed.SetFinger(3, new(150, 50), false);
        Step(3);

        // A release over the same element clicks even after a drag, and the click comes before
        // DragEnd.
        Assert.Equal("PointerEnter PointerDown DragStart Drag PointerUp PointerClick DragEnd PointerExit", string.Join(' ', heard));
    }

    [Fact]
    public void A_listener_that_throws_or_destroys_its_button_leaves_the_pointer_working()
    {
        var clicks = 0;
        // Declared ahead of its value so that the listener can destroy the very button that is
        // calling it.
        Entity? top = null;
        top = Box(0, 0, 100, 100, new Button(() =>
        {
            top!.DestroyImmediately();
            throw new InvalidOperationException("listener");
        }));
        Show(Box(0, 0, 100, 100, new Button(() => clicks++)), top);

        // The first click goes to the upper button alone and removes it; the second then reaches
        // the lower one, hence a count of 1.
        Click(s_Inside);
        Click(s_Inside);
        ExpectError("listener");
        Assert.Equal(1, clicks);
    }

    /// <summary>Boxes over one another, listed from the top down.</summary>
    private static Entity[] StackedBoxes()
    {
        // From the top: 0 sorts at 5. 1 is in a newer canvas than 2, 3 and 4, at the same order. 2
        // is a child of 3 and lies over it. 3 is a later sibling than 4, whose order of 9 has no
        // effect without OverrideSorting. 5 sorts at -1, below the rest, although its canvas is
        // the newest.
        Entity[] boxes = [.. Enumerable.Range(0, 6).Select(_ => Box(0, 0, 100, 100))];
        var raised = Entity.Element("Raised", new Canvas { OverrideSorting = true, SortingOrder = 5 }).With(boxes[0]);
        var inPlace = Entity.Element("In place", new Canvas { SortingOrder = 9 }).With(boxes[4]);
        Show(raised, inPlace, boxes[3].With(boxes[2]));
        Show(boxes[1]);
        Show(boxes[5]).Get<Canvas>().SortingOrder = -1;
        return boxes;
    }
}
