/*
 * Tests the bar on which a cursor sweeps over rating zones and a press multiplies the squad.
 * Arrive brings a squad of a given size to that screen, and the tests then either pin the cursor
 * by killing its tweens or let it run and sample it frame by frame. The last part estimates by
 * calculation how often a careful player hits the best zone.
 */
using System.Globalization;
using Engine.UI;
using Tessel.Audio;

namespace Game.Tests.Screens;

public class TimingScreenTests : ScreenTest
{
    private static CanvasEndGame Timing => ScreenOf<CanvasEndGame>();
    private static Transform Cursor => Timing.m_ImageCursor.Transform;

    /// <summary>
    /// ALMOST keeps the squad, GREAT gives 1.25 times and PERFECT twice as many: 10 cannons make
    /// 12.5 and so 12, while 14 make 17.5 and so 18.
    /// </summary>
    [Theory]
    [InlineData(56.9f, "ALMOST", 10, 10)]
    [InlineData(57, "GREAT", 10, 12)] // a half goes to the even number
    [InlineData(120, "PERFECT", 3, 6)]
    [InlineData(150, "GREAT", 14, 18)]
    [InlineData(221, "ALMOST", 3, 3)]
    public void The_zone_under_the_cursor_multiplies_the_squad_once(float x, string rating, int cannons, int multiplied)
    {
        Launch();
        Arrive(cannons);
        // The sweep would move the cursor off the chosen place before it is read.
        Cursor.KillTweens();
        Cursor.LocalPosition = Cursor.LocalPosition with { X = x };
        Click(OpenRoad);
        // Further clicks must not multiply again, which would turn 12 into 15.
        Click(OpenRoad);

        RunFor(1.3);
        // The rating already shows while the squad still has its old size.
        Assert.Equal((rating, cannons), (Timing.m_Cheers_Text.Text, Squad.Unit));
        Click(OpenRoad);
        RunFor(0.2);
        Assert.Equal((multiplied, $"{multiplied}"), (Squad.Unit, Squad.ShooterUserInterface.Text.Text));
        RunFor(1.5);
        Assert.Equal((multiplied, false), (Squad.Unit, Timing._Shown));
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    public void The_multiplier_lands_on_the_squads_counter_and_never_covers_its_number(int width, int height)
    {
        Relaunch(options => options with { ScreenSize = new(width, height) });
        Launch();
        Arrive(10);
        // Without the random delay, the frames counted below run from the click itself.
        Timing.m_RandomDelayBeforeTouch = Vector2.Zero;
        Click(OpenRoad);

        var (flyer, counter) = (Timing.m_TextMultiplicatorInstance, Squad.ShooterUserInterface.Text);
        var camera = CameraBehaviour.Camera;
        var canvas = counter.Entity.FindInParents<Canvas>()!.Root;
        for (var frame = 0; frame < 1.4 / FrameTime; frame++, Step())
        {
            // The counter lies in the level and has to go through the camera, while the flying
            // copy's points already are screen coordinates.
            var number = DrawnText(counter, point => camera.WorldToScreen(point).XY + new Vector2(0, canvas.Rise));
            var copy = DrawnText(flyer, point => point.XY);
            var covered = copy.X < number.XMax && number.X < copy.XMax && copy.Y < number.YMax && number.Y < copy.YMax;
            // A copy with no height is not visible and covers nothing.
            Assert.False(covered && copy.Height > 0, $"After {frame} frames the copy at {copy} covers the counter at {number}");
            // The landing is judged at one frame only, 0.98 seconds in: the copy must then sit at
            // most 5% of the screen's height above the number, and within 2% of its width from the
            // centre.
            if (frame != (int)(0.98 / FrameTime)) continue;

            Assert.InRange(copy.Y - number.YMax, 0, 0.05f * Screen.Size.Y);
            Near.Equal(number.Center.X, copy.Center.X, 0.02f * Screen.Size.X);
        }
    }

    // Where a label's lines are drawn on the screen, outline included.
    private static Rect DrawnText(Label label, Func<Vector3, Vector2> toScreen)
    {
        var (rect, size) = (label.RectTransform.Rect, label.TextSize);
        var min = rect.Min + (rect.Size - size) * label.Alignment;
        var (low, high) = (toScreen(label.Transform.TransformPoint(min.WithZ())), toScreen(label.Transform.TransformPoint((min + size).WithZ())));
        // Sorts the corners, so the rectangle is proper whichever way the projection turns them.
        return Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    [Fact]
    public void The_multiplier_is_written_with_the_decimal_mark_of_the_device()
    {
        Launch();
        Arrive(1);
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // Waiting for one zone and then the next makes sure that the text was written after the
        // culture changed.
        RunUntil(() => Timing.Rating == ShootRating.PERFECT);
        RunUntil(() => Timing.Rating == ShootRating.GREAT);
        CultureInfo.CurrentCulture = before;

        Assert.Equal("x1,25", Timing.m_MultiplicatorText.Text);
    }

    [Fact]
    public void The_cursor_sweeps_every_zone_until_a_press_on_the_bar_itself_stops_it()
    {
        Launch();
        Arrive(1);
        HashSet<ShootRating> met = [];
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 70; frame++, Step())
        {
            met.Add(Timing.Rating);
            (least, most) = (MathF.Min(least, Cursor.LocalPosition.X), MathF.Max(most, Cursor.LocalPosition.X));
        }

        Assert.Equal(3, met.Count);
        // The cursor must pass both outer edges of GREAT, so that ALMOST is met on either side.
        Assert.True(least < CanvasEndGame.GREAT_FROM && most > CanvasEndGame.GREAT_TO);

        Click(Cursor.Position.XY);
        // Lets the random delay pass, after which the cursor must stand still.
        RunFor(0.1);
        var stopped = Cursor.Position;
        RunFor(0.3);
        Assert.Equal(stopped, Cursor.Position);
    }

    /// <summary>
    /// A careful person taps when they see the cursor on the star's middle, some 25 ms late for the picture and the finger,
    /// and scatters around that by 35 ms; the screen then waits its own random delay before it reads the cursor.
    /// </summary>
    [Fact]
    public void A_careful_tap_lands_the_star_about_half_the_time()
    {
        const double SEEING_LAG = 0.025, SPREAD = 0.035;
        Launch();
        Arrive(1);
        List<float> path = [];
        // Records one position per frame, so that many taps can be judged from a single run.
        for (var frame = 0; frame < 4 * 60; frame++, Step()) path.Add(Cursor.LocalPosition.X);

        float At(double seconds)
        {
            var frame = seconds / FrameTime;
            var before = (int)frame;
            // Frame 10.25 lies a quarter of the way from path[10] to path[11]. Past the end the
            // result is NaN, which fails both comparisons below and so counts as a miss.
            return before + 1 >= path.Count ? float.NaN : float.Lerp(path[before], path[before + 1], (float)(frame - before));
        }

        var middle = (CanvasEndGame.PERFECT_FROM + CanvasEndGame.PERFECT_TO) / 2;
        var (least, most) = (Timing.m_RandomDelayBeforeTouch.X, Timing.m_RandomDelayBeforeTouch.Y);
        var (taps, stars) = (0, 0);
        // Stops 30 frames early to leave room for the lag, the scatter and the delay after a
        // crossing.
        for (var frame = 1; frame + 30 < path.Count; frame++)
        {
            // A positive product means that both positions lie on the same side of the middle, so
            // only crossings go on, in either direction.
            if ((path[frame - 1] - middle) * (path[frame] - middle) > 0) continue;

            // Finds the moment of the crossing between two frames: from 90 to 100 with the middle
            // at 95, it is half a frame after the first.
            var aimed = (frame - 1 + (middle - path[frame - 1]) / (path[frame] - path[frame - 1])) * FrameTime;
            // Takes the centres of 20 equal slices of the scatter and, within each, of 10 slices
            // of the delay: 200 taps for every crossing, with no random numbers.
            for (var quantile = 0.025; quantile < 1; quantile += 0.05)
            {
                for (var share = 0.05; share < 1; share += 0.1)
                {
                    var read = At(aimed + SEEING_LAG + SPREAD * NormalQuantile(quantile) + least + share * (most - least));
                    taps++;
                    if (read >= CanvasEndGame.PERFECT_FROM && read < CanvasEndGame.PERFECT_TO) stars++;
                }
            }
        }

        Assert.True(taps > 0);
        Assert.InRange((double)stars / taps, 0.4, 0.65);
    }

    // A logistic spread as widely as the normal one: near enough for a person's scatter.
    private static double NormalQuantile(double p) => Math.Log(p / (1 - p)) * 0.5513;

    [Fact]
    public void The_back_key_after_a_perfect_tap_leaves_the_next_squad_as_it_is()
    {
        Launch();
        Arrive(5);
        Cursor.KillTweens();
        Cursor.LocalPosition = Cursor.LocalPosition with { X = CanvasEndGame.PERFECT_FROM };
        Click(OpenRoad);
        // Stops while the beam is still charging, before the squad has been multiplied.
        RunFor(0.5);
        Assert.True(AudioManager.IsPlaying(AudioEvents.ChargeBeam));

        Hit(Key.Escape);
        Assert.Equal("Menu Level Counters", ShownScreens);
        RunFor(3);
        // A multiplication left pending would have made 2 of the new squad's single cannon within
        // these three seconds.
        Assert.Equal((1, false), (Squad.Unit, AudioManager.IsPlaying(AudioEvents.ChargeBeam)));
    }
}
