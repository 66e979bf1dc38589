using Tessel.LevelBuilder;
using Tessel.LevelBuilder.Demo;
using Tessel.MarchingCubes;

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
        for (var seed = 2; seed < 30; seed++)
        {
            Hit(Key.Right);
            var squares = Level().LevelBricks.Select(brick => brick.Transform.TransformPoint(new(0, 0, BrickModels.SIDE / 2)) / BrickModels.SIDE);
            Assert.EndsWith($"_Seed:{seed}", Level().Entity.Name);
            Assert.Distinct(squares.Select(square => (Maths.RoundToInt(square.X), Maths.FloorToInt(square.Z))));
        }

        static LevelBrickPlacer Level() => Assert.Single(Scene.FindAll<LevelBrickPlacer>());
    }

    [Fact]
    public void A_drag_with_Alt_orbits_the_block_without_digging_until_Alt_is_let_go()
    {
        Open("marching-cubes");
        var (grid, camera) = (Scene.Find<MarchingCubesGrid>()!, Camera.Main!.Transform);

        Input.Feed.SetKey(Key.Alt, true);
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
        Near.Equal(camera.Forward * -3, camera.Position);
    }

    [Fact]
    public void Marbles_at_rest_fall_down_a_shaft_that_is_dug_below_them()
    {
        Open("marching-squares");

        Wait(3).Drag(At(0.5f, 0.76f), At(0.5f, 0.55f), At(0.5f, 0.35f)).Release().Wait(3);

        Assert.InRange(Scene.FindAll<RigidBody>().Min(marble => marble.Transform.Position.Y), -3, 0);
    }
}
