/*
 * Checks that world labels which would overlap on the screen give way by rising, the farther above
 * the nearer. Number places labels that look equally big at any distance, Frame runs a frame and
 * then arranges them, and Seen gives a label's area in pixels without its rise, which the tests
 * add themselves. Coming down is eased, so a test that wants the settled state after a change has
 * to run many frames.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class GivingWayTests : UiTest
{
    /// <summary>
    /// The widest gap allowed between two stacked labels: 0.02 * 1920 = 38.4 pixels.
    /// </summary>
    private const float GAP_AT_MOST = 0.02f * 1920;

    private readonly Camera m_Camera = Spawn(new Camera());

    [Theory]
    [InlineData(0, 0, true)] // right behind the nearer one
    [InlineData(0.05f, 0, true)] // half hidden by it
    [InlineData(0, 1.5f, false)] // clear above it
    [InlineData(2, 0, false)] // clear beside it
    public void A_farther_world_label_rises_just_past_a_nearer_one_that_it_would_meet(float right, float up, bool rises)
    {
        var near = Number("near", new(0, 0, 10));
        var far = Number("far", new Vector3(right, up, 1) * 20);
        Frame();

        var (nearArea, farArea) = (Seen(near), Seen(far));
        Assert.Equal(0, near.Rise);
        if (!rises)
        {
            Assert.Equal(0, far.Rise);
            return;
        }

        Assert.InRange(farArea.Y + far.Rise - nearArea.YMax, 1, GAP_AT_MOST);
        var place = far.Transform.Position;
        // Rise is in pixels and Lift is the matching offset in the world, so the lifted place has
        // to project Rise pixels higher, give or take one.
        Near.Equal(far.Rise, m_Camera.WorldToScreen(place + far.Lift).Y - m_Camera.WorldToScreen(place).Y, 1);
    }

    [Fact]
    public void Labels_rise_in_a_stack_and_come_back_down_when_the_nearer_one_has_gone()
    {
        var (near, middle, far) = (Number("near", new(0, 0, 10)), Number("middle", new(0, 0, 15)), Number("far", new(0, 0, 20)));
        Frame();
        Assert.True(Seen(far).Y + far.Rise >= Seen(middle).YMax + middle.Rise, "The farthest rises past the middle one too.");

        var risen = far.Rise;

        near.Entity.Active = false;
        Frame();
        Assert.True(middle.Rise > 0, "It eases down, rather than jump.");
        for (var frame = 0; frame < 60; frame++) Frame();
        Assert.Equal(0, middle.Rise);
        Assert.InRange(Seen(far).Y + far.Rise - Seen(middle).YMax, 1, GAP_AT_MOST);
        Assert.True(far.Rise < risen);
    }

    /// <summary>
    /// The nearest canvas does not give way and the next one's label takes no room, so the farthest
    /// has nothing to rise past, though it stands behind both.
    /// </summary>
    [Fact]
    public void Only_canvases_that_give_way_move_and_only_what_takes_room_counts()
    {
        var still = Number("still", new(0, 0, 5));
        still.GivesWay = false;
        var near = Number("near", new(0, 0, 10));
        near.Entity.Transform.Children[0].Entity.Get<Label>().TakesRoom = false;
        var far = Number("far", new(0, 0, 20));
        Frame();

        Assert.Equal((0, 0, 0), (near.Rise, far.Rise, still.Rise));
    }

    // The same number at any distance, as big on the screen.
    private static Canvas Number(string name, Vector3 place)
    {
        var label = new Label { Text = "88", FontSize = 100 };
        var canvas = new Canvas { Mode = CanvasMode.World, GivesWay = true };
        // The scale grows with the distance, 0.01 at 10 and 0.02 at 20, which cancels the
        // perspective.
        Scene.Add(Entity.Element(name, canvas).Sized(300, 300).With(Entity.Element("Number", label).Sized(300, 140))
            .At(place.X, place.Y, place.Z).Scaled(place.Z / 1000));
        return canvas;
    }

    private void Frame()
    {
        Step();
        GivingWay.Arrange(m_Camera);
    }

    private Rect Seen(Canvas canvas) => canvas.AreaSeenBy(m_Camera)!.Value.Pixels;
}
