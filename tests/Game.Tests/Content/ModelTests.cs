/*
 * Checks the shapes, pictures and effects that the game builds in code. The model tests read
 * bounds, paths and pieces directly, the portrait test counts pixels of the rendered pictures, and
 * the effect test runs the engine until each effect has destroyed itself.
 */
using quillfen.JAQ.Content;

namespace Game.Tests.Content;

public sealed class ModelTests : EngineTest
{
    [Fact]
    public void Every_cannon_stacks_cheaply_and_has_its_muzzle_at_its_front()
    {
        Assert.Equal([.. Enumerable.Range(100, 6), .. Enumerable.Range(201, 6)], CannonModels.All.Select(model => model.Id));
        Assert.All(CannonModels.All, model =>
        {
            Assert.InRange(model.Cannon.TriangleCount, 1, 250);
            // Cannons stack by their height, so each must have its underside at the same level.
            // The next check shows that the front of a model is its lowest Z.
            Near.Equal(-0.5, model.Cannon.Bounds.Min.Y, 0.03);
            Near.Equal(model.Cannon.Bounds.Min.Z, model.Muzzle.Z, 0.15);
        });
    }

    [Fact]
    public void A_chain_is_an_evenly_spaced_loop_whose_links_head_for_the_next_point()
    {
        var path = VehicleModels.ChainWheel(1).Path;
        var spacing = Vector3.Distance(path[0].Position, path[1].Position);

        Assert.All(path, (point, i) =>
        {
            // The modulo joins the last point to the first, so the closing gap is held to the same
            // spacing and direction as the others.
            var step = path[(i + 1) % path.Length].Position - point.Position;
            Near.Equal(spacing, step.Length(), 0.03);
            Assert.InRange(Vector3.Angle(point.Forward, step), 0, 35);
        });
    }

    [Fact]
    public void The_pieces_of_a_castle_start_apart_and_above_the_floor()
    {
        Assert.All([ObstacleModels.Tower, ObstacleModels.Keep], castle => Assert.All(castle.Pieces, piece =>
        {
            var box = new Bounds(piece.Position, piece.Size);
            Assert.True(box.Min.Y >= 0);
            // Each piece is compared with the others of its castle but not with itself, which it
            // would always overlap.
            Assert.DoesNotContain(castle.Pieces, other => other != piece && box.Overlaps(new(other.Position, other.Size)));
        }));
    }

    [Fact]
    public void Every_portrait_shows_its_model_whole_without_a_window()
    {
        Sprite[] portraits =
            [.. CannonModels.All.Select(model => Portraits.Cannon(model.Id)), .. BossModels.All.Select((_, i) => Portraits.Boss(i))];

        Assert.All(portraits.Select(portrait => (Texture2D)portrait.Texture), picture =>
        {
            var last = picture.Width - 1;
            // At least an eighth of the picture must be opaque and not dark, so an empty or black
            // portrait fails.
            Assert.InRange(picture.Pixels.ToArray().Count(pixel => pixel.A == 255 && ((Color)pixel).Grayscale > 0.2f), last * last / 8, last * last);
            // Walks the four edges at once and adds up their alpha. One opaque pixel on an edge
            // passes 0.6 by itself, which shows a model cut off by the frame. The picture must be
            // square, since the width serves for both directions.
            Assert.All(Enumerable.Range(0, last), i =>
                Assert.True((picture.GetPixel(i, 0) + picture.GetPixel(i, last) + picture.GetPixel(0, i) + picture.GetPixel(last, i)).A < 0.6f));
        });
    }

    [Fact]
    public void One_shot_effects_show_something_and_leave_nothing_behind()
    {
        Template[] oneShots =
        [
            Effects.Explosion, Effects.BigExplosion, Effects.LaunchBlast, Effects.BrickBurst, Effects.BigBrickBurst,
            Effects.KeySparkle,
        ];

        Assert.All(oneShots, template =>
        {
            var effect = template.Instantiate();
            Step(2);
            Assert.NotEqual(0, effect.Get<ParticleSystem>().ParticleCount);
            // An effect that is still there after four seconds counts as left behind.
            RunUntil(() => effect.IsDestroyed, limit: 4);
        });
    }
}
