/*
 * Runs ParticleSystem in a stepped scene and checks it from outside, through its particle count,
 * bounds, playing state and calls to listeners. A test builds an entity tree, lets time pass with
 * Step, RunFor or RunUntil, and then reads the result. Expected counts follow from rate, time and
 * distance, so lifetimes outlast the run wherever particles are counted. Listener counts stops and
 * strikes on the entity it shares with the system.
 */
namespace Engine.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    /// <summary>
    /// Looping for 2.52 s gives 50 particles by rate and three cycles of 2 + 3 in bursts, so 65. A
    /// delay of 1.25 s leaves 1.27 s, hence 25 by rate and two cycles of bursts, so 35. Without
    /// looping, the single cycle gives 20 + 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 25)]
    [InlineData(true, 0, 65)]
    [InlineData(true, 1.25, 35)]
    public void A_system_emits_its_rate_and_its_bursts_in_every_cycle(bool loops, float delay, int expected)
    {
        var system = Spawn(new ParticleSystem { Duration = 1, Loops = loops, Delay = delay, Rate = 20, Bursts = [new(2), new(3, 0.2f)], Life = 9 });

        RunFor(2.52);

        Assert.Equal(expected, system.ParticleCount);
        Assert.Equal(loops, system.IsEmitting);
    }

    [Fact]
    public void A_rate_per_unit_emits_only_while_the_emitter_moves()
    {
        var system = Spawn(new ParticleSystem { Loops = true, RatePerUnit = 2, Life = 9 });
        RunFor(1);
        // The move covers 5 units, and at 2 per unit that makes 10; the still second before it
        // must add none.
        system.Transform.Position = new(3, 0, 4);
        RunFor(1);

        Assert.Equal(10, system.ParticleCount);
    }

    [Theory]
    [InlineData(Space.World, 5)]
    [InlineData(Space.Self, 9)]
    public void Particles_start_where_the_effect_was_put_after_enabling_and_follow_it_only_in_its_own_space(Space space, float x)
    {
        var system = Spawn(new ParticleSystem { Bursts = [new(1)], Space = space });
        // The burst must wait for the first step, or the particle in world space would stay at 0
        // instead of 5.
        system.Transform.Position = new(5, 0, 0);
        Step();
        system.Transform.Position = new(9, 0, 0);
        Step();

        Near.Equal(new(x, 0, 0), system.Bounds.Center);
    }

    [Theory]
    [InlineData(Space.World)]
    [InlineData(Space.Self)]
    public void Particles_leave_along_the_emitter_and_fall_down_the_world(Space space)
    {
        var system = new ParticleSystem { Shape = EmitterShape.Cone(0), Speed = 3, Gravity = 10, Life = 2, Space = space };
        Scene.Add(new Entity("Gun") { system }.Rotated(90, 0, 0));
        system.Emit(1);

        RunFor(1);

        // After one second the speed of 3 has carried it 3 along z, and gravity has pulled it 10 /
        // 2 = 5 down.
        Near.Equal(new(0, -5, 3), system.Bounds.Center, 0.1f);
    }

    [Theory]
    [InlineData(ParticleStopAction.None)]
    [InlineData(ParticleStopAction.Disable)]
    [InlineData(ParticleStopAction.Destroy)]
    [InlineData(ParticleStopAction.Callback)]
    public void The_stop_action_comes_once_when_the_last_particle_of_the_whole_effect_is_gone(ParticleStopAction action)
    {
        var (flash, listener) = (new ParticleSystem { Bursts = [new(1)], Life = 0.2f, StopAction = action }, new Listener());
        var effect = Scene.Add(new("Flash") { flash, listener, new Entity("Smoke") { new ParticleSystem { Bursts = [new(1)], Life = 1 } } });

        // The flash's own particle lives 0.2 s, but the system counts as playing until the child's
        // particle dies at 1 s. The five further steps would show a second stop call.
        Near.Equal(1, RunUntil(() => !flash.IsPlaying), 0.06);
        Step(5);

        Assert.Equal(action == ParticleStopAction.Destroy, effect.IsDestroyed);
        Assert.Equal(action != ParticleStopAction.Disable, effect.Active);
        Assert.Equal(action == ParticleStopAction.Callback ? 1 : 0, listener.Stops);
    }

    [Fact]
    public void Playing_and_stopping_reach_the_systems_below_and_switching_off_clears()
    {
        var (parent, child) = (Fountain(), Fountain());
        var effect = Scene.Add(new("Fountain") { parent, new Entity("Mist") { child } });
        RunFor(0.5);
        Assert.Equal(0, child.ParticleCount);

        parent.Play();
        RunFor(0.5);
        parent.Stop();
        RunFor(0.5);
        // Half a second at 20 per second gives about 10, and a life of 5 s keeps them after the
        // stop.
        Assert.InRange(child.ParticleCount, 9, 10);

        effect.Active = false;
        Assert.Equal(0, child.ParticleCount);

        static ParticleSystem Fountain() => new() { PlaysOnEnable = false, Loops = true, Rate = 20, Life = 5 };
    }

    [Fact]
    public void Replaying_an_effect_allocates_nothing()
    {
        var system = Spawn(new ParticleSystem { Bursts = [new(200)], Life = 0.1f, Speed = new(1, 2), Shape = EmitterShape.Box(Vector3.One, 20) });

        Assert.Equal(0, AllocatedBy(() =>
        {
            system.Play();
            Step(20);
        }));
    }

    [Fact]
    public void Particles_bounce_on_solids_come_to_rest_and_are_heard_only_while_they_strike()
    {
        Scene.Add(new Entity("Floor") { new BoxCollider { Size = new(50, 1, 50) } }.At(0, -0.5f, 0));
        Scene.Add(new Entity("Zone") { new BoxCollider { Size = new(50, 1, 50), IsTrigger = true } }.At(0, 2, 0));
        var (bricks, listener) = (new ParticleSystem { Bursts = [new(1)], Life = 9, Gravity = 20, Size = 0.4f, Collision = new() }, new Listener());
        Scene.Add(new Entity("Bricks") { bricks, listener }.At(0, 5, 0));

        RunFor(3);
        var strikes = listener.Strikes;
        RunFor(3);

        Assert.InRange(strikes, 2, 4);
        Assert.Equal(strikes, listener.Strikes);
        // The floor's top is at y = 0, so a particle of size 0.4 rests at 0.2; had the trigger
        // zone stopped it, it would lie above 2.5.
        Near.Equal(0.2, bricks.Bounds.Center.Y, 0.01);
    }

    private sealed class Listener : Component, IParticleStopListener, IParticleCollisionListener
    {
        public int Stops { get; private set; }
        public int Strikes { get; private set; }

        public void OnParticleCollision(Collider other) => Strikes++;

        public void OnParticlesStopped() => Stops++;
    }
}
