/*
 * Drives the controls, input-recorder and graffiti samples with simulated keys and pointer drags,
 * then checks their scene objects, label texts, positions in pixels or painted pixels. Each test
 * begins with Open, which relaunches one sample with its data deleted and lets it settle. Drag
 * leaves the pointer down until Release, so a check placed between the two sees the held state and
 * one placed after sees the result. Distances that the controls judge in centimetres are first
 * converted to pixels.
 */
using Engine.UI;
using Tessel.Controls;
using Tessel.Controls.Demo;
using Tessel.Graffiti.Demo;
using Tessel.Theme;

namespace Tessel.Samples.Tests;

public sealed class InputSampleTests : SampleUser
{
    [Fact]
    public void Swipes_arrive_only_while_the_controls_are_on_unlocked_and_long_enough()
    {
        // Three gates are tried in turn: the controls are off until C is pressed, then locked,
        // then given a longer minimum distance. Each refused swipe is matched by one that gets
        // through, so a refusal can't come from a swipe that would never have worked.
        Open("controls");
        var (demo, swipes) = (Scene.Find<ControlLibDemo>()!, 0);
        SimpleGameControls.OnSwipe += _ => swipes++;

        Assert.False(Swipes(2));
        Hit(Key.C);
        Assert.True(Swipes(2));

        // After A, B and A again the controls are still locked. The swipes further down get
        // through only after one more B.
        Hit(Key.A).Hit(Key.B).Hit(Key.A);
        Assert.False(Swipes(2));
        Assert.Equal("LOCKED", demo.m_DebugText.Text);
        Hit(Key.B);

        // The new minimum of 2.5 cm lies between the two swipes tried: 2 cm, accepted earlier, is
        // now too short, while 3 cm passes.
        demo.OnSwipeCmDistanceChanged(2.5f);
        Assert.Equal("Swipe Min Dist: 2.50cm", demo.m_DistanceText.Text);
        Assert.False(Swipes(2));
        Assert.True(Swipes(3));
        Assert.Equal("[0] FREE", demo.m_DebugText.Text);

        bool Swipes(float centimetres)
        {
            var (before, from) = (swipes, At(0.1f, 0.7f));
            // ScreenToCmPoint of one pixel gives centimetres per pixel, so dividing by it turns a
            // length into pixels. At 0.02 cm per pixel, 2 cm becomes a drag of 100 pixels.
            Drag(from, from + new Vector2(centimetres / ControlManager.ScreenToCmPoint(Vector2.One).X, 0)).Release();
            return swipes > before;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_mascot_calls_out_whole_words_at_either_edge_of_its_field(float side)
    {
        Open("controls");
        Hit(Key.C);
        var walker = Scene.Find<GestureMascot>()!.Entity;
        var field = walker.Parent!;
        walker.RectTransform.AnchoredPosition = new(side * field.RectTransform.Size.X, 0);
        Step();
        var from = At(0.1f, 0.7f);
        Drag(from, from + new Vector2(3 / ControlManager.ScreenToCmPoint(Vector2.One).X, 0)).Release();
        // Put back at the edge, since the mascot may have moved during the frames of the drag, and
        // the callout has to be measured there.
        walker.RectTransform.AnchoredPosition = new(side * field.RectTransform.Size.X, 0);
        Step(3);

        var callout = Assert.Single(Scene.FindAll<Label>(), label => label.Text == "Swipe!" && label.Entity.IsActiveInScene);
        var middle = callout.Entity.MiddlePixel.X;
        // Subtracting two converted points cancels the label's own position and leaves the text
        // width in pixels, which is then halved to reach either side of the middle.
        var halfWidth = (callout.Entity.LocalToPixel(new(callout.TextSize.X, 0)) - callout.Entity.LocalToPixel(Vector2.Zero)).X / 2;
        var (left, right) = (field.LocalToPixel(field.RectTransform.Rect.Min).X, field.LocalToPixel(field.RectTransform.Rect.Max).X);
        Assert.InRange(middle - halfWidth, left, right);
        Assert.InRange(middle + halfWidth, left, right);
    }

    /// <summary>A swipe at the top of the field sends the mascot's callout up towards the status line, which a held finger fills.</summary>
    [Fact]
    public void Callouts_stay_below_the_status_line_whose_text_keeps_clear_of_its_rounded_ends()
    {
        Open("controls");
        Hit(Key.C);
        var (walker, status) = (Scene.Find<GestureMascot>()!.Entity, Scene.Find<ControlLibDemo>()!.m_DebugText);
        var pill = status.Entity.Parent!;
        walker.RectTransform.AnchoredPosition = new(0, walker.Parent!.RectTransform.Size.Y);
        Step();
        var from = At(0.1f, 0.7f);
        // Not released yet: the status text measured below is the one shown while the finger is
        // down.
        Drag(from, from + new Vector2(3 / ControlManager.ScreenToCmPoint(Vector2.One).X, 0));

        var (pillMin, pillMax) = Box(pill, pill.RectTransform.Rect);
        var (textMin, textMax) = Box(status.Entity, new(status.RectTransform.Rect.Center - status.TextSize / 2, status.TextSize));
        // Half the pill's height is taken as the reach of each rounded end: a pill 40 pixels high
        // keeps 20 free on either side.
        var end = (pillMax.Y - pillMin.Y) / 2;
        Assert.StartsWith("[0] IPos=", status.Text);
        Assert.InRange(textMin.X, pillMin.X + end, pillMax.X - end);
        Assert.InRange(textMax.X, pillMin.X + end, pillMax.X - end);

        Release();
        var shown = 0;
        // The frame advances in the loop header, so frames without a callout, skipped by continue,
        // still count towards the 60. SingleOrDefault throws if two callouts are active at once.
        for (var frame = 0; frame < 60; frame++, Step())
        {
            var callout = Scene.FindAll<Label>().SingleOrDefault(label => label.Text == "Swipe!" && label.Entity.IsActiveInScene);
            if (callout is null) continue;

            shown++;
            // Pixel Y grows upwards, so the top of the text is its Max.Y and the lower edge of the
            // pill is pillMin.Y.
            var top = Box(callout.Entity, new(callout.RectTransform.Rect.Center - callout.TextSize / 2, callout.TextSize)).Max.Y;
            Assert.True(top <= pillMin.Y, $"The callout reaches {top:0}, the status line starts at {pillMin.Y:0}");
        }

        // Without this count the loop would also pass if no callout ever appeared.
        Assert.InRange(shown, 30, 60);

        static (Vector2 Min, Vector2 Max) Box(Entity element, Rect local)
        {
            var (a, b) = (element.LocalToPixel(local.Min), element.LocalToPixel(local.Max));
            return (Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    [Fact]
    public void Markers_fade_within_a_second_and_a_dragged_element_goes_home()
    {
        Open("input-recorder");
        Click(At(0.5f, 0.6f)).Wait(0.5);
        var markers = Scene.FindAll<SpriteRenderer>();
        // Alpha is set to 1 for the comparison because the markers are already fading. Half a
        // second into a fade of one second leaves about 0.5, and the further 0.6 s brings the
        // total to 1.1 s, past its end.
        Assert.Equal([UiColors.Green, UiColors.Red], markers.Select(marker => marker.Color.WithAlpha(1)));
        Assert.All(markers, marker => Assert.InRange(marker.Color.A, 0.4f, 0.6f));
        Wait(0.6);
        Assert.Empty(Scene.FindAll<SpriteRenderer>());

        var home = CentreOf("Gift");
        Drag(home, At(0.5f, 0.6f));
        Assert.InRange(Vector2.Distance(At(0.5f, 0.6f), CentreOf("Gift")), 0, 0.1f);
        Release();
        Assert.Equal(home, CentreOf("Gift"));
    }

    [Fact]
    public void The_spray_paints_an_unbroken_stroke_under_the_finger_in_the_picked_colour_until_the_wall_is_cleaned()
    {
        Open("graffiti");
        var demo = Scene.Find<GraffitiDemo>()!;
        Hit(Key.Digit5);
        Press(At(0.2f, 0.75f));
        // The pointer jumps across in a single move and never visits the middle, so paint found at
        // 0.5 shows that the gap between the two positions was filled in.
        MoveTo(At(0.8f, 0.75f));
        Assert.True(demo.m_Spray.Active);
        Release();
        Assert.False(demo.m_Spray.Active);

        // Other steps run frames unseen, so one has to be drawn before the capture.
        Desktop.Step(FrameTime);
        Shows(UiColors.Blue, Desktop.Capture(), At(0.5f, 0.75f));

        Click("Clean the wall");
        Assert.DoesNotContain(Graphics.ReadPixels(demo.m_GraffitiTexture).Pixels.ToArray(), pixel => pixel.A > 0);
        Assert.Equal(UiColors.Blue, demo.m_Spray.Get<SpriteRenderer>().Color);
    }
}
