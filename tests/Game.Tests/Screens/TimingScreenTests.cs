using System.Globalization;
using Tessel.Audio;

namespace Game.Tests.Screens;

public class TimingScreenTests : ScreenTest
{
    private static CanvasEndGame Timing => ScreenOf<CanvasEndGame>();
    private static Transform Cursor => Timing.m_ImageCursor.Transform;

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
        Cursor.KillTweens();
        Cursor.LocalPosition = Cursor.LocalPosition with { X = x };
        Click(OpenRoad);
        Click(OpenRoad);

        RunFor(1.3);
        Assert.Equal((rating, cannons), (Timing.m_Cheers_Text.Text, Squad.Unit));
        Click(OpenRoad);
        RunFor(0.2);
        Assert.Equal((multiplied, $"{multiplied}"), (Squad.Unit, Squad.ShooterUserInterface.Text.Text));
        RunFor(1.5);
        Assert.Equal((multiplied, false), (Squad.Unit, Timing._Shown));
    }

    [Fact]
    public void The_multiplier_is_written_with_the_decimal_mark_of_the_device()
    {
        Launch();
        Arrive(1);
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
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
        Assert.True(least < CanvasEndGame.GREAT_FROM && most > CanvasEndGame.GREAT_TO);

        Click(Cursor.Position.XY);
        RunFor(0.1);
        var stopped = Cursor.Position;
        RunFor(0.3);
        Assert.Equal(stopped, Cursor.Position);
    }

    [Fact]
    public void The_back_key_after_a_perfect_tap_leaves_the_next_squad_as_it_is()
    {
        Launch();
        Arrive(5);
        Cursor.KillTweens();
        Cursor.LocalPosition = Cursor.LocalPosition with { X = CanvasEndGame.PERFECT_FROM };
        Click(OpenRoad);
        RunFor(0.5);
        Assert.True(AudioManager.IsPlaying(AudioEvents.ChargeBeam));

        Hit(Key.Escape);
        Assert.Equal("Menu Level Counters", ShownScreens);
        RunFor(3);
        Assert.Equal((1, false), (Squad.Unit, AudioManager.IsPlaying(AudioEvents.ChargeBeam)));
    }
}
