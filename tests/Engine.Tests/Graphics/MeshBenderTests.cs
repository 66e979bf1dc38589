/*
 * Checks how MeshBender bends positions along an arc and sways with its own movement. One test
 * steps a Bendable under a bender and compares its place and tilt with the arc's geometry; the
 * other moves the bender itself and watches a point above it.
 */
namespace Engine.Tests;

public sealed class MeshBenderTests : EngineTest
{
    /// <summary>
    /// A stretch of 10 bent through 90 degrees satisfies 10 = r × π / 2, so r = 20 / π. Halfway up,
    /// at 45 degrees, x is r(1 - cos 45°) = 0.29289r.
    /// </summary>
    private const float RADIUS = 20 / MathF.PI;

    [Theory]
    [InlineData(0, -1, 0, -1, 0)] // below the column
    [InlineData(0, 5, RADIUS * 0.29289f, RADIUS * 0.70711f, 45)]
    [InlineData(0, 10, RADIUS, RADIUS, 90)]
    [InlineData(1, 10, RADIUS, RADIUS - 1, 90)] // a row tilts as one
    [InlineData(102, 110, 100 + RADIUS, 100 + RADIUS - 2, 90)] // far outside, as in a preview
    public void A_model_rides_the_arc_and_returns_when_it_is_let_go(float x, float y, float bentX, float bentY, float lean)
    {
        var model = new Bendable { Bender = Spawn(new MeshBender { Angle = 90 }) };
        // The parent is turned by 180 degrees, so the bend must follow world axes and not the
        // model's own.
        Scene.Add(new Entity("Cannon") { new Entity("Model") { model } }.At(x, y, 3).Rotated(0, 180, 0));

        Step(3);
        Near.Equal(new(bentX, bentY, 3), model.Transform.Position);
        Near.Equal(Quaternion.Euler(0, 0, -lean) * Vector3.Up, model.Transform.Up);

        model.Bender.Entity.DestroyImmediately();
        Step();
        Near.Equal(new(x, y, 3), model.Transform.Position);
    }

    [Fact]
    public void A_column_lags_behind_a_sideways_move_swings_past_and_settles()
    {
        var bender = Spawn(new MeshBender { Sway = 1 });
        for (var i = 0; i < 20; i++)
        {
            bender.Transform.Position += new Vector3(0.3f, 0, 0.5f);
            Step();
        }

        Assert.InRange(Lean(), -3, -1);
        RunUntil(() => Lean() > 0.2f, 1);
        RunFor(3);
        Near.Equal(0, Lean(), 0.01);

        // How far a point 10 above the foot is displaced sideways; negative means it trails the
        // move towards +x.
        float Lean() => bender.Bend(bender.Transform.Position + Vector3.Up * 10).Position.X - bender.Transform.Position.X;
    }
}
