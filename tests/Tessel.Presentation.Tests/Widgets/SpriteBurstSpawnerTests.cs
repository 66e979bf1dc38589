/*
 * Checks bursts of pooled sprites that scatter, fly to an icon and deliver shares of a value. The
 * constructor wires both arrival events to m_Shares and m_Completions, which the tests read after
 * letting the engine run.
 */
using Tessel.Audio;
using Tessel.Widgets;

namespace Tessel.Presentation.Tests.Widgets;

public sealed class SpriteBurstSpawnerTests : EngineTest
{
    private readonly List<double> m_Shares = [];
    private readonly SpriteBurstSpawner m_Spawner;
    private int m_Completions;

    public SpriteBurstSpawnerTests() : base(options => options with { MainAssembly = typeof(SpriteBurstSpawnerTests).Assembly })
    {
        var icon = Scene.Add(new Entity("Icon").At(400, 900, 0)).Transform;
        m_Spawner = Spawn(new SpriteBurstSpawner { m_PooledObject = new(() => new("Coin")), m_DestinationTransform = icon, m_TravelDurationMax = 1 });
        m_Spawner.OnSpriteReachedDestination += m_Shares.Add;
        m_Spawner.OnAllSpritesReachedDestination += () => m_Completions++;
    }

    /// <summary>
    /// Pooled sprites remain children of the spawner while inactive, so only active ones count as
    /// shown.
    /// </summary>
    private List<Transform> Shown => [.. m_Spawner.Transform.Children.Where(sprite => sprite.Entity.Active)];

    /// <summary>
    /// The shares are the steps between running totals rounded down: 10 over three runs 3.33, 6.67,
    /// 10 and gives 3, 3, 4. The last sprite also takes the fraction, so 2.5 over two gives 1 and
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(10, new double[] { 3, 3, 4 })]
    [InlineData(2, new double[] { 0, 1, 0, 1 })]
    [InlineData(2.5, new[] { 1, 1.5 })]
    public void The_sprites_share_the_value_and_go_back_to_the_pool(double value, double[] shares)
    {
        m_Spawner.Spawn(shares.Length, value);
        Assert.Equal(shares.Length, Shown.Count);

        Near.Equal(1.2, RunUntil(() => m_Completions == 1), 0.06);
        Assert.Equal(shares, m_Shares);
        Assert.Empty(Shown);
    }

    [Fact]
    public void Sprites_scatter_around_the_start_and_then_chase_the_destination_wherever_it_goes()
    {
        var start = new Vector3(100, 200, 30);
        m_Spawner.Spawn(20, 0, start);
        RunFor(0.2);
        Assert.All(Shown, sprite => Near.Equal(start.XY, sprite.Position.XY, 100));
        Assert.Contains(Shown, sprite => Vector2.Distance(start.XY, sprite.Position.XY) > 40);

        RunFor(0.5);
        m_Spawner.m_DestinationTransform.Position = new(-300, 500, 7);
        // At 1.18 seconds the sprites are just short of their arrival at 1.2, so all 20 are still
        // shown.
        RunFor(0.48);

        Assert.Equal(20, Shown.Count);
        // The expected z is 0 although the destination lies at 7: the flight ignores its depth.
        Assert.All(Shown, sprite => Near.Equal(new(-300, 500, 0), sprite.Position, 12));
    }

    /// <summary>
    /// Only a positive number plays a sound; 0 and -1 are both silent.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -1)]
    [InlineData(0, 1)]
    public void The_burst_and_the_arrival_play_the_sounds_of_their_numbers(int burstSound, int reachSound)
    {
        var (tap, table) = (new AudioTap(() => Step()), new AudioEventsData());
        Spawn(AudioManager.WithStandardMixer(table));
        table.Events[AudioManager.IntToMainEnum(1)!.ToString()] = new([AudioTap.Level(0.5f, 0.1f)], 1);
        (m_Spawner.m_BurstSoundEvent, m_Spawner.m_ReachSoundEvent) = (burstSound, reachSound);

        m_Spawner.Spawn(1, 1);

        // Listening steps the engine, so the first second covers the burst and the next one the
        // arrival.
        Assert.Equal(burstSound > 0, tap.Listen(1).Peak > 0);
        Assert.Equal(reachSound > 0, tap.Listen(1).Peak > 0);
    }

    [Fact]
    public void Delayed_sprites_stay_hidden_until_they_start()
    {
        m_Spawner.m_BurstDelay = 1;
        m_Spawner.Spawn(30, 30);
        Assert.Empty(Shown);

        RunFor(0.5);
        // The starts are spread over the delay of 1 second, so about half have begun.
        Assert.InRange(Shown.Count, 5, 25);

        RunUntil(() => m_Completions == 1);
        Assert.Equal(30, m_Shares.Sum());
    }

    [Fact]
    public void A_second_burst_restarts_the_count_and_hiding_the_spawner_leaves_no_sprite_in_the_air()
    {
        m_Spawner.Spawn(2, 2);
        RunFor(0.5);
        m_Spawner.Spawn(2, 2);
        RunUntil(() => m_Completions == 1);
        // The first two arrivals complete the restarted count of two while the second pair is
        // still flying. A count of four would leave none shown here.
        Assert.Equal(2, Shown.Count);

        m_Spawner.Entity.Active = false;
        // A burst asked of an inactive spawner must not turn up once it is active again.
        m_Spawner.Spawn(1, 1);
        m_Spawner.Entity.Active = true;
        Assert.Empty(Shown);
    }
}
