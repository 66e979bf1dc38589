/*
 * Checks the squad of cannons on a road: how it stacks, aims, fires, takes damage and loses the
 * level. Tests bring the squad to a size with Grow, put obstacles ahead and let time pass, or call
 * TakeDamage directly. Timing matters throughout, because a hit protects the squad for a second
 * and the camera needs a moment to reach its new view.
 */
using quillfen.JAQ.Content;
using Tessel.Audio;

namespace Game.Tests.Squad;

public sealed class SquadTests : RoadTest
{
    [Fact]
    public void Every_shot_of_a_cannon_flashes_and_the_flashes_do_not_pile_up()
    {
        var cannon = Squad.TankList[0];
        for (var shot = 0; shot < 3; shot++)
        {
            cannon.Shoot(Vector3.Forward * 20);
            Step();
            var flash = cannon.ShootPlace.Children[0].Entity;
            Assert.True(flash.Get<ParticleSystem>().ParticleCount > 0);

            Step(30);
            // The one child left under ShootPlace after every shot shows that the flash is reused;
            // half a second later it is inactive again.
            Assert.Equal((1, false), (cannon.ShootPlace.Children.Count, flash.Active));
        }
    }

    [Fact]
    public void Cannons_stack_three_to_a_row_and_each_row_widens_the_view()
    {
        Grow(3);
        RunFor(0.5);
        var view = CameraBehaviour.Camera.FieldOfView;
        Grow(4);
        RunFor(1);

        // The first row fills centre, left, right, and the fourth cannon starts a second row one
        // unit higher. Grow(4) means four in total: a fifth cannon would run past this array.
        Vector3[] places = [new(0, 1, -1), new(-0.6f, 1, -1), new(0.6f, 1, -1), new(0, 2, -1)];
        Assert.All(Squad.TankList, (cannon, i) => Near.Equal(places[i], cannon.Transform.LocalPosition));
        Near.Equal(view + 5, CameraBehaviour.Camera.FieldOfView);

        Squad.TakeDamage(1);
        RunFor(0.5);
        Near.Equal(view, CameraBehaviour.Camera.FieldOfView);
    }

    [Theory]
    [InlineData(true)] // gains one by one, and rows lost in one hit
    [InlineData(false)] // rows won at once, and losses one by one
    public void The_view_follows_the_rows_whatever_the_order_of_gains_and_losses(bool oneByOne)
    {
        RunFor(0.5);
        var lone = CameraBehaviour.Camera.FieldOfView;
        for (var round = 0; round < 3; round++)
        {
            while (Squad.Unit < 10)
            {
                Squad.AddEntity(TankSkin.Equipped.CanonBlueprint);
                if (oneByOne) RunFor(0.3);
            }

            RunFor(0.5);
            // Ten cannons fill four rows, three more than the lone cannon has, and each extra row
            // adds 5 degrees.
            Near.Equal(lone + 3 * 5, CameraBehaviour.Camera.FieldOfView);

            // Either way seven of ten cannons go, and the three left make a single row, so the
            // view must return to that of a lone cannon. Repeating the round would reveal an error
            // that adds up.
            for (var hits = oneByOne ? 1 : 7; hits > 0; hits--)
            {
                // Waits out the second of protection after a hit; otherwise the next loss would be
                // ignored.
                RunFor(1.1);
                Squad.TakeDamage(oneByOne ? 7 : 1);
            }

            RunFor(0.5);
            Near.Equal(lone, CameraBehaviour.Camera.FieldOfView);
        }
    }

    [Fact]
    public void A_salvo_runs_from_the_last_cannon_and_fires_no_more_than_the_obstacle_takes()
    {
        Grow(10);
        RunFor(1);
        var wall = Put(Props.BrickWall(0, 20, 3));

        // ComputedValue drops when a shot is fired and Value when it lands. That is how the squad
        // knows to stop after three shots while the wall still stands at 3.
        RunUntil(() => wall.ComputedValue == 0, limit: 0.2);
        Assert.Equal(3, wall.Value);
        Assert.Equal([7, 8, 9], Squad.TankList.Index().Where(cannon => cannon.Item.ShootPlace.Children.Count > 0).Select(cannon => cannon.Index));

        RunUntil(() => wall.IsDestroyed, limit: 1);
        Assert.Equal((0, 0), (wall.Value, wall.ComputedValue));
    }

    [Fact]
    public void A_lone_cannon_fires_once_a_cool_down_but_at_once_at_a_new_target()
    {
        var far = Put(Props.Wall(0, 20, 50));
        RunUntil(() => far.ComputedValue == 49);
        Assert.InRange(RunUntil(() => far.ComputedValue == 48), 0.2, 0.25);

        var near = Put(Props.Wall(0, 10, 50));
        Step(2);

        // Two frames are far less than the cool-down of at least 0.2 seconds measured above, so
        // the change of target must have cut the wait short.
        Assert.Equal(49, near.ComputedValue);
        Assert.Equal((true, false), (near.Aimed, far.Aimed));
    }

    [Theory]
    [InlineData(0.7f, 10, true)] // met by the outer ray only
    [InlineData(-0.7f, 10, true)]
    [InlineData(1, 10, false)]
    [InlineData(0, 40, false)]
    [InlineData(0, -4, false)]
    public void Only_what_stands_ahead_and_in_range_is_fired_at(float lane, float z, bool firedAt)
    {
        var wall = Put(Props.Wall(lane, z, 50));

        RunFor(0.5);

        Assert.Equal(firedAt, wall.ComputedValue < 50);
    }

    [Fact]
    public void A_hit_protects_the_squad_for_a_second()
    {
        Grow(5);
        // The mine at 1 second costs a cannon and protects until 2, so the one at 1.8 does nothing
        // and the one at 2.2 costs the next.
        foreach (var seconds in new[] { 1, 1.8f, 2.2f }) Put(Props.Mine(0, seconds * Cruising));

        DriveTo(2 * Cruising);
        Assert.Equal(4, Squad.Unit);
        DriveTo(2.4f * Cruising);
        Assert.Equal(3, Squad.Unit);
    }

    [Fact]
    public void Cannons_lost_in_one_hit_stay_burnt_though_the_loss_before_each_made_it_flash()
    {
        Grow(5);
        // Taken before the hit, since the lost cannons leave the list; damage removes them from
        // its end, here indices 2 to 4.
        var wrecks = Squad.TankList.GetRange(2, 3).ConvertAll(cannon => cannon.Entity.Get<DestoyableVehicle>());

        Squad.TakeDamage(3);
        RunFor(0.5);

        Assert.All(wrecks, wreck => Assert.Same(wreck.m_DestroyedMaterial, wreck.m_Renderer[0].Material));
    }

    [Fact]
    public void A_lost_cannon_flies_off_and_the_last_one_loses_the_level_once()
    {
        Grow(2);
        Play();
        var (cannon, losses) = (Squad.TankList[^1], 0);
        GameManager.Instance.OnLose += () => losses++;

        // Five is more than the two cannons there are, and Unit must stop at 0.
        Squad.TakeDamage(5);
        Assert.Equal((State.LOSE, 0), (CurrentState, Squad.Unit));
        Assert.True(AudioManager.IsPlaying(AudioEvents.Fail));
        Assert.Null(cannon.Entity.Parent);

        // Runs past the second of protection, so that it cannot be what keeps the next hit from
        // raising a second loss.
        RunFor(2.1);
        Squad.TakeDamage(1);
        Assert.True(cannon.IsDestroyed);
        Assert.Equal(1, losses);
    }
}
