/*
 * Checks which levels carry a key, that a level comes out the same each time it is built, and when
 * the menu builds a new one. The tests launch the game with a chosen record, change the record or
 * the manager, and then enter the menu or set the level to have it built. Bricks() and Numbers()
 * turn the current level into plain lists, which can still be compared once that level is
 * destroyed.
 */
using quillfen.JAQ.LevelBuilder;

namespace Game.Tests.LevelBuilder;

public sealed class LevelManagerTests : GameTest
{
    /// <summary>
    /// Counted from zero, so this is level number 12, a key level, and the one before it, number
    /// 11, is not.
    /// </summary>
    private const int GENERATED_KEY_LEVEL = 11;

    private static LevelManager Manager => LevelManager.Instance;

    [Fact]
    public void Key_levels_are_the_listed_ones_and_then_every_second_while_their_key_is_not_taken()
    {
        Launch();
        // The numbers run from 1 as a player sees them, while IsKeyLevel counts from zero.
        IEnumerable<int> KeyLevels(bool checkNeedKey) => Enumerable.Range(1, 12).Where(number => Manager.IsKeyLevel(number - 1, checkNeedKey));

        Assert.Equal([3, 4, 6, 8, 10, 12], KeyLevels(checkNeedKey: true));
        Record.KeyRecovered = true;
        Assert.Empty(KeyLevels(checkNeedKey: true));
        // A modulo of zero turns off the key levels after the listed ones, so 8, 10 and 12 drop
        // out. The key taken above no longer matters, as checkNeedKey is false.
        Manager.m_KeyLevelModulo = 0;
        Assert.Equal([3, 4, 6], KeyLevels(checkNeedKey: false));
    }

    [Fact]
    public void A_level_holds_one_key_exactly_if_it_is_a_key_level_whose_key_has_not_been_taken()
    {
        Launch();
        foreach (var (number, taken) in Enumerable.Range(1, 12).SelectMany(number => (IEnumerable<(int, bool)>)[(number, false), (number, true)]))
        {
            // Set before the level is built, because the build decides then whether to place a
            // key.
            Record.KeyRecovered = taken;
            LevelManager.SetCurrentLevel(number);
            Step();

            var expected = !taken && Manager.InKeyLevel(checkNeedKey: false) ? 1 : 0;
            // The number and the flag stand on both sides so that a failure shows which case it
            // was.
            Assert.Equal((number, taken, expected), (number, taken, Level.FindAllInChildren<KeyBehaviour>().Count));
        }
    }

    [Fact]
    public void A_level_has_the_same_bricks_and_numbers_at_launch_on_a_retry_and_after_the_win_that_leads_to_it()
    {
        Launch(record => record.Level = GENERATED_KEY_LEVEL);
        var (bricks, numbers) = (Bricks(), Numbers());
        // Guards the comparisons below: if the obstacles all had the same value, equal lists would
        // prove little.
        Assert.True(numbers.Distinct().Count() > 3);

        Lose();
        Tap<CanvasLose>("RetryButton");
        Settle();
        Assert.Equal(bricks, Bricks());
        Assert.Equal(numbers, Numbers());

        // Starts one level earlier, so that the win raises the record to the level compared above.
        Launch(record => record.Level = GENERATED_KEY_LEVEL - 1);
        Assert.NotEqual(bricks, Bricks());
        Win(cannons: 1);
        BackToMenu();
        Assert.Equal(bricks, Bricks());
        Assert.Equal(numbers, Numbers());
    }

    [Fact]
    public void A_retry_without_the_key_has_all_the_other_bricks()
    {
        Launch(record => record.Level = GENERATED_KEY_LEVEL);
        // The names are read into a list now, while this level still stands, because BackToMenu
        // replaces it.
        var others = Placer().LevelBricks.Where(brick => brick.Entity.Find<KeyLevelBrick>() is null).Select(brick => brick.Entity.Name).ToList();

        Record.KeyRecovered = true;
        BackToMenu();

        Assert.Equal(others, Placer().LevelBricks.Select(brick => brick.Entity.Name));
    }

    [Fact]
    public void Levels_built_in_one_frame_leave_the_young_generation_to_be_emptied_once_at_its_end()
    {
        Launch();
        GC.Collect();
        // The count for generation 1 includes full collections too, so a collection of either kind
        // during the build would show.
        var collections = GC.CollectionCount(1);

        GameManager.Instance.InMenu();
        GameManager.Instance.InMenu();
        Assert.Equal(collections, GC.CollectionCount(1));

        Step();
        // Two levels were built but only one collection follows, so the request is shared within a
        // frame.
        Assert.Equal(collections + 1, GC.CollectionCount(1));
    }

    [Fact]
    public void The_scenes_first_menu_leaves_the_young_generation_to_be_emptied_at_the_end_of_the_next_frame()
    {
        // The scene has just come to life, and its first frame, which builds the first menu's level, is the next.
        Launch(until: () => GameManager.IsCreated());
        GC.Collect();
        var collections = GC.CollectionCount(1);

        Step();
        Assert.NotNull(Manager.Level);
        // The level was built in this frame, yet the collection waits for the end of the next one.
        Assert.Equal(collections, GC.CollectionCount(1));

        Step();
        Assert.Equal(collections + 1, GC.CollectionCount(1));
    }

    [Fact]
    public void The_menu_brings_a_fresh_level_and_squad_unless_it_is_entered_from_the_settings()
    {
        Launch();
        var level = Level;
        GameManager.Instance.InSettings();
        BackToMenu();
        // The settings were opened from the menu with nothing played, so the level is kept. After
        // the run below it is replaced.
        Assert.Same(level, Level);

        Grow(7);
        Play();
        RunFor(1);
        BackToMenu();
        Assert.True(level.IsDestroyed);
        Assert.Equal((1, 0f), (Squad.Unit, Squad.Transform.Position.Z));
        // The old level must be gone from the parent and not stand beside the new one.
        Assert.Single(Manager.Parent.Children);
    }

    [Fact]
    public void Without_hand_made_levels_no_level_is_built()
    {
        Launch(record => record.Level = GENERATED_KEY_LEVEL);
        // The record is at a generated level, yet emptying the hand-made list stops that one from
        // being built as well.
        Manager.m_Levels = [];

        GameManager.Instance.InMenu();

        ExpectError("THERE IS NO LEVEL TO LOAD");
        Assert.Null(Manager.Level);
    }

    private static LevelBrickPlacer Placer() => Level.FindInChildren<LevelBrickPlacer>()!;

    private static List<string> Bricks() => [Level.Name, .. Placer().LevelBricks.Select(brick => $"{brick.Entity.Name} {brick.Transform.Position}")];

    private static List<int> Numbers() =>
        [.. from obstacle in Level.FindAllInChildren<BaseObstacle>() where obstacle is not BossObstacle select obstacle.Value];
}
