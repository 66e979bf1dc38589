/*
 * Plays the geometry samples as a user would, with keys, clicks and drags, and then looks at the
 * scene. Each test opens its sample first, and input calls can be chained. Checks on the screen
 * layout turn rectangles into pixel boxes, so that elements with different parents can be
 * compared. The digging tests read matter from the grid and positions from the bodies.
 */
using Engine.UI;
using Tessel.LevelBuilder;
using Tessel.LevelBuilder.Demo;
using Tessel.MarchingCubes;
using Tessel.MarchingSquares;

namespace Tessel.Samples.Tests;

public sealed class GeometrySampleTests : SampleUser
{
    [Fact]
    public void Each_level_replaces_the_last_and_no_seed_leads_a_level_back_into_itself()
    {
        Open("level-builder");
        foreach (var (key, name) in new[] { (Key.Digit1, "Meadow"), (Key.Digit3, "Treasure"), (Key.Digit4, "Treasure_Seed:1") })
        {
            Hit(key);
            Assert.Equal(name, Level().Entity.Name);
        }

        Hit(Key.Digit2);
        // The seed starts at 1 and each press of Right adds one, so this walks through seeds 2 to
        // 29.
        for (var seed = 2; seed < 30; seed++)
        {
            Hit(Key.Right);
            // Takes a point half a side into each brick, measured in sides, so that two bricks on
            // one square give the same pair. Height is left out, so a level that passes over
            // itself fails as well.
            var squares = Level().LevelBricks.Select(brick => brick.Transform.TransformPoint(new(0, 0, BrickModels.SIDE / 2)) / BrickModels.SIDE);
            Assert.EndsWith($"_Seed:{seed}", Level().Entity.Name);
            Assert.Distinct(squares.Select(square => (Maths.RoundToInt(square.X), Maths.FloorToInt(square.Z))));
        }

        // Fails if the previous level is still in the scene beside the new one.
        static LevelBrickPlacer Level() => Assert.Single(Scene.FindAll<LevelBrickPlacer>());
    }

    [Theory]
    [InlineData("marching-squares", "", "Round")]
    [InlineData("marching-squares", "Digit2", "Square")]
    [InlineData("marching-squares", "Digit2 Digit1", "Round")]
    [InlineData("level-builder", "", "Level By seed")]
    [InlineData("level-builder", "Digit1", "Level By hand")]
    [InlineData("level-builder", "Digit3", "Bonus By hand")]
    [InlineData("level-builder", "Digit1 Right", "Level By hand")] // the seed has no say in a hand-made level
    [InlineData("level-builder", "Digit4", "Bonus By seed")]
    public void A_tick_clear_of_the_text_marks_the_one_choice_in_force(string sample, string keys, string marked)
    {
        Open(sample);
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Hit(Enum.Parse<Key>(key));
        Step();

        // Fails if no tick or more than one is active, so each sample must show exactly one
        // choice.
        var tick = Assert.Single(Scene.FindAll<Image>(), image => image.Entity.Name == "Chosen" && image.Entity.IsActiveInScene).Entity;
        var button = tick.Parent!;
        var text = button.FindInChildren<Label>()!;
        // Looks for a text that sits directly on a sibling of the button, such as "Level" or
        // "Bonus". The marching squares buttons have none, and then the button's own text is the
        // whole name.
        var caption = button.Parent!.Transform.Children.Select(child => child.Entity.Find<Label>()?.Text).FirstOrDefault(found => found is not null);
        Assert.Equal(marked, caption is null ? text.Text : $"{caption} {text.Text}");

        var (tickMin, tickMax) = PixelBox(tick, tick.RectTransform.Rect);
        var (textMin, textMax) = TextBox(text);
        Assert.True(tickMax.X <= textMin.X || tickMin.Y >= textMax.Y, $"The tick at {tickMin}-{tickMax} covers the text at {textMin}-{textMax}");

        // It is within its own button's height, and on no other button or text, so that it cannot seem to mark a neighbour.
        var (buttonMin, buttonMax) = PixelBox(button, button.RectTransform.Rect);
        Assert.InRange(tickMin.Y, buttonMin.Y, buttonMax.Y);
        Assert.InRange(tickMax.Y, buttonMin.Y, buttonMax.Y);
        var others = Scene.FindAll<Button>().Where(found => found.Entity != button).Select(found => (found.Entity, PixelBox(found.Entity, found.Entity.RectTransform.Rect)))
            .Concat(Scene.FindAll<Label>().Where(found => found != text && found.Text != "").Select(found => (found.Entity, TextBox(found))));
        foreach (var (other, (otherMin, otherMax)) in others.Where(found => found.Entity.IsActiveInScene))
        {
            // The comparisons are strict, so boxes that merely touch do not count as overlapping.
            var overlaps = tickMin.X < otherMax.X && otherMin.X < tickMax.X && tickMin.Y < otherMax.Y && otherMin.Y < tickMax.Y;
            Assert.False(overlaps, $"The tick of {marked} lies on {other.Name} {other.Find<Label>()?.Text}");
        }
    }

    private static (Vector2 Min, Vector2 Max) TextBox(Label label)
    {
        var rect = label.RectTransform.Rect;
        // The text is smaller than its label, and the alignment shares out the free space: 100
        // wide with a text of 40 at 0.5 starts at 30.
        return PixelBox(label.Entity, new(rect.Min + (rect.Size - label.TextSize) * label.Alignment, label.TextSize));
    }

    [Fact]
    public void The_seed_is_greyed_and_steps_nothing_while_a_hand_made_level_shows()
    {
        Open("level-builder");
        var stepper = Scene.Find<SeedStepper>()!;
        var seeded = stepper.m_Label.Color;
        Hit(Key.Right);
        Assert.True(stepper.m_Previous.Interactable && stepper.m_Next.Interactable);

        foreach (var (key, level) in new[] { (Key.Digit1, "Meadow"), (Key.Digit3, "Treasure") })
        {
            Hit(key).Hit(Key.Right).Hit(Key.Left);
            // Right and Left would cancel each other out if they worked, but a working click on
            // Next would leave the seed at 3.
            Click(stepper.m_Next.Entity.MiddlePixel);
            Assert.Equal((level, 2u, "Seed 2"), (Level().Name, stepper.m_Manager.m_Seed, stepper.m_Label.Text));
            Assert.False(stepper.m_Previous.Interactable || stepper.m_Next.Interactable);
            Assert.True(stepper.m_Label.Color.A < seeded.A / 2, "The seed does not look greyed");
        }

        Hit(Key.Digit4).Hit(Key.Right);
        // The seed was kept at 2 under the hand-made levels, so one press of Right leads to 3 and
        // the label has its first colour again.
        Assert.Equal(("Treasure_Seed:3", seeded), (Level().Name, stepper.m_Label.Color));
        Assert.True(stepper.m_Previous.Interactable && stepper.m_Next.Interactable);

        static Entity Level() => Scene.Find<DEMO_LevelManager>()!.CurrentLevel!;
    }

    private static (Vector2 Min, Vector2 Max) PixelBox(Entity element, Rect local)
    {
        // The conversion to pixels may swap which corner is the lower one, so the two are sorted
        // again on each axis.
        var (a, b) = (element.LocalToPixel(local.Min), element.LocalToPixel(local.Max));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void A_drag_with_Alt_orbits_the_block_without_digging_until_Alt_is_let_go()
    {
        Open("marching-cubes");
        var (grid, camera) = (Scene.Find<MarchingCubesGrid>()!, Camera.Main!.Transform);

        Input.Feed.SetKey(Key.Alt, true);
        // The button stays down after the drag. That is why letting go of Alt is enough to start
        // digging in the next step.
        Drag(At(0.5f, 0.5f), At(0.5f, 0.5f) + new Vector2(50, -20));
        Near.Equal(Quaternion.Euler(26, 45, 0), camera.Rotation);
        Assert.Equal(1, grid.GetNormalizedValueInsideSphere(Vector3.Zero, 2));

        Input.Feed.SetKey(Key.Alt, false);
        Step();
        Assert.InRange(grid.GetNormalizedValueInsideSphere(Vector3.Zero, 2), 0.9, 0.9999);

        grid.Dig(Vector3.Zero, 5);
        Release();
        grid.UpdateGrid();
        Step();
        // The dig of radius 5 has removed the whole block, so the grid has no centre any more. The
        // camera must still stand 3 from the origin and look at it.
        Near.Equal(camera.Forward * -3, camera.Position);
    }

    [Fact]
    public void Marbles_at_rest_fall_down_a_shaft_that_is_dug_below_them()
    {
        Open("marching-squares");

        Wait(3).Drag(At(0.5f, 0.76f), At(0.5f, 0.55f), At(0.5f, 0.35f)).Release().Wait(3);

        // The lowest marble has to be below the middle, but not so far down that it has dropped
        // out of the scene.
        Assert.InRange(Scene.FindAll<RigidBody>().Min(marble => marble.Transform.Position.Y), -3, 0);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Marbles_stay_in_the_case_and_out_of_the_soil_while_the_square_spade_digs_under_one(int dugUnder)
    {
        Open("marching-squares");
        Hit(Key.Digit2).Wait(2);
        var (sheet, marbles) = (Scene.Find<MarchingSquaresGrid>()!, Scene.FindAll<RigidBody>());
        var marble = marbles[dugUnder];
        // The spot is stored before the first click, since the marble moves once the soil goes.
        // The lowest point of the marble is the height of the soil under it.
        var (x, top) = (marble.Transform.Position.X, marble.Transform.Position.Y - marble.Entity.Get<SphereCollider>().Radius);

        // A pit in the thin top row of chunks, then a shaft through it.
        Click(PixelOf(new(x, top, 0))).Wait(0.3).Click(PixelOf(new(x, top - 0.3f, 0))).Wait(2);

        Assert.True(marble.Transform.Position.Y < top, $"The marble at {marble.Transform.Position} has not fallen into the shaft");
        Assert.All(marbles, body =>
        {
            var at = body.Transform.Position;
            Assert.True(MathF.Abs(at.X) < sheet.WorldSize.X / 2 && at.Y > -sheet.WorldSize.Y / 2 && at.Z is > 0 and < 0.8f, $"A marble has left the case for {at}");
            // Only matter above 1 counts, so vertices near the surface that are partly dug do not
            // make a marble look buried.
            Assert.True(sheet.GetMatterInsideDisk(at, 0.15f, 1) == 0, $"A marble is buried at {at}");
        });

        static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;
    }
}
