/*
 * Plays the tween helpers on one panel in a canvas and compares its position, scale, colour and
 * active state at chosen moments. The constructor adds the panel to the scene and steps once;
 * xUnit makes a new instance for each case, so a test starts with a fresh panel at s_Home. RunFor
 * lets the tweens advance, so a check made partway depends on the duration and easing of the
 * preset.
 */
using Engine.UI;
using Tessel.TweenHelpers;

namespace Tessel.Core.Tests.TweenHelpers;

public class TweenHelperTests : EngineTest
{
    private static readonly Vector2 s_Home = new(30, 40);

    private readonly RectTransform m_Panel = new() { Pivot = new(0.25f, 0), SizeDelta = new(200, 100), AnchoredPosition = s_Home };
    private readonly Canvas m_Canvas = new();

    public TweenHelperTests()
    {
        Scene.Add(new("Canvas", new RectTransform()) { m_Canvas, new Entity("Panel", m_Panel) });
        Step();
    }

    /// <summary>
    /// The canvas reaches 540 to either side of its centre and 960 up and down. The pivot lies at
    /// the bottom, a quarter of the width from the left: leaving to the left takes 540 + 150 = 690,
    /// to the right 540 + 50 = 590, downwards 960 + 100 = 1060 and upwards just 960. The other axis
    /// keeps its home value.
    /// </summary>
    [Theory]
    [InlineData(TweenScreenDirection.Left, -690, 40)]
    [InlineData(TweenScreenDirection.Right, 590, 40)]
    [InlineData(TweenScreenDirection.Up, 30, 960)]
    [InlineData(TweenScreenDirection.Down, 30, -1060)]
    public void The_point_outside_puts_the_element_against_the_edge_on_any_kind_of_canvas(TweenScreenDirection edge, float x, float y)
    {
        Near.Equal(new(x, y, 0), m_Panel.GetOutOfScreenAnchoredPosition(edge), 0.05f);

        (m_Canvas.Mode, m_Canvas.Camera) = (CanvasMode.Camera, Spawn(new Camera()));
        // With the camera away from the origin, an answer left in world space would no longer
        // match the canvas units expected here.
        m_Canvas.Camera.Transform.Position = new(5, 7, -3);
        Step();
        Near.Equal(new(x, y, 0), m_Panel.GetOutOfScreenAnchoredPosition(edge), 0.05f);
        Assert.Equal(s_Home, m_Panel.AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_element_that_has_slid_out_waits_switched_off_at_home_and_slides_in_again(bool inSequence)
    {
        m_Panel.TwPreset_MoveOutOfScreen_InBack(TweenScreenDirection.Left);
        RunFor(0.28);
        Assert.True(m_Panel.AnchoredPosition.X < -400);
        // After this frame the slide is over: the panel is off and back at home, which is where
        // the slide in has to end.
        Step();
        Assert.False(m_Panel.Entity.Active);
        Near.Equal(s_Home, m_Panel.AnchoredPosition);

        if (inSequence) m_Panel.TwPreset_MoveInScreen_OutBack_ForSequence(TweenScreenDirection.Up);
        else m_Panel.TwPreset_MoveInScreen_OutBack(TweenScreenDirection.Up);
        Step();
        Assert.True(m_Panel is { Entity.Active: true, AnchoredPosition.Y: > 700 });
        RunFor(0.15);
        Assert.True(m_Panel.AnchoredPosition.Y < s_Home.Y, "It overshoots.");
        RunFor(0.15);
        Near.Equal(s_Home, m_Panel.AnchoredPosition);
    }

    [Fact]
    public void The_scale_presets_switch_the_element_on_and_off()
    {
        m_Panel.Entity.Active = false;
        m_Panel.TwPreset_ScaleUp_Elastic();
        Step();
        Assert.True(m_Panel is { Entity.Active: true, LocalScale.X: < 0.3f });
        RunFor(0.1);
        // The elastic curve passes 1 before it settles. The end values are compared without a
        // tolerance, so the presets must land on them exactly.
        Assert.InRange(m_Panel.LocalScale.X, 1.01f, 1.3f);
        RunFor(0.5);
        Assert.Equal(Vector3.One, m_Panel.LocalScale);

        m_Panel.TwPreset_ScaleDown_InBack();
        RunFor(0.3);
        Assert.Equal((false, Vector3.Zero), (m_Panel.Entity.Active, m_Panel.LocalScale));
    }

    /// <summary>
    /// Counting depth, the legs are 50 and 30 long, so half of 80 is 40, four fifths of the first
    /// leg, and x is 24. Flat, they are 30 and 30, and halfway is the corner at x = 30. Depth only
    /// affects the pace: z stays 0 in both modes.
    /// </summary>
    [Theory]
    [InlineData(PathMode.Full3D, 24)]
    [InlineData(PathMode.Flat, 30)]
    public void A_path_moves_the_anchored_position_and_counts_depth_unless_it_is_flat(PathMode mode, float halfway)
    {
        m_Panel.AnchoredPosition = Vector2.Zero;
        m_Panel.TwAnchorPath([new(30, 0, 40), new(30, 30, 40)], 1, pathMode: mode).Ease(Ease.Linear);
        RunFor(0.5);

        Near.Equal(new Vector3(halfway, 0, 0), m_Panel.AnchoredPosition3D, 0.01f);
    }

    [Fact]
    public void Gradients_and_shadow_colours_run_over_their_duration_even_when_that_is_zero()
    {
        var (image, shadow) = (m_Panel.Entity.Add(new Image()), m_Panel.Entity.Add(new Shadow { Color = Color.Black }));
        image.TwGradient(new((0, Color.Red), (0.5f, Color.Green), (1, Color.Blue)), 2).Ease(Ease.Linear);
        shadow.TwColor(Color.White, 0);
        // After 1 of 2 seconds the linear gradient stands on its middle key, green.
        RunFor(1);

        Near.Equal(Color.Green, image.Color);
        Assert.Equal(Color.White, shadow.Color);
    }
}
