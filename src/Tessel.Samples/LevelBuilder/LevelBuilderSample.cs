/*
 * Assembles the scene in which levels are shown as made by hand or generated from a seed. The
 * hand-made templates serve twice: the manager spawns two of them directly, and the builders take
 * all three as levels to work from. The panel's buttons are made first, because the manager is
 * given them and subscribes to them when it is created. The camera framing and the seed stepper
 * then work through that same manager.
 */
using Engine.UI;
using Tessel.LevelBuilder;
using Tessel.LevelBuilder.Demo;
using Tessel.Theme;
using static Tessel.LevelBuilder.Demo.SampleBricks;

namespace Tessel.Samples;

/// <summary>Levels put together from bricks, seed by seed.</summary>
public static class LevelBuilderSample
{
    public static Sample Definition { get; } = new(
        "level-builder", "Level builder", "Show a level or a bonus level, made by hand or from\na seed (keys 1 to 4). The arrows change the seed.", Build);

    private static IEnumerable<Entity> Build()
    {
        // A builder keeps only the types of a level's bricks. No choice of turns may lead a level back into itself.
        var meadow = Level("Meadow", Start, Grove, RightTurn, Stairs, LeftTurn, Crate, Gate, Ramp, Finish);
        // No button shows this one; only the default builder gets it. If both turns go the same
        // way the level doubles back, and the bricks between them hold its two legs apart: one
        // brick in Meadow, two here.
        var hill = Level("Hill", Start, Ramp, Crate, LeftTurn, Gate, Stairs, RightTurn, Grove, Finish);
        var treasure = Level("Treasure", Start, Coins, Gem, LeftTurn, Coins, Ramp, Gem, Finish);

        var panel = Ui.Panel(1000, 560).Docked(Anchor.Bottom, 0, 36).With(
            Ui.Column(14,
                Choices("Level", out var blueprint, Key.Digit1, out var generated, Key.Digit2),
                Choices("Bonus", out var bonusBlueprint, Key.Digit3, out var bonusGenerated, Key.Digit4),
                Ui.Row(20,
                    Ui.IconButton(Icons.ArrowLeft, ButtonStyle.Special).Sized(130, 130).OnKey(Key.Left).Part(out Button previous),
                    Ui.Caption().Sized(320, 100).Part(out Label seed),
                    Ui.IconButton(Icons.ArrowRight, ButtonStyle.Special).Sized(130, 130).OnKey(Key.Right).Part(out Button next)))
            .Anchored(Anchor.Center, 0, 6));

        // Each template, builder and button here belongs to one of the four choices, and a mix-up
        // would make a button show another choice's level.
        var manager = new DEMO_LevelManager
        {
            m_DefaultBlueprintLevel = meadow,
            m_BonusBlueprintLevel = treasure,
            m_DefaultLevelBuilder = Builder([meadow, hill], Grove, Crate, Gate, Coins),
            m_BonusLevelBuilder = Builder([treasure], Coins, Gem),
            m_DefaultBlueprintLevelButton = blueprint,
            m_DefaultProceduralLevelButton = generated,
            m_BonusBlueprintLevelButton = bonusBlueprint,
            m_BonusProceduralLevelButton = bonusGenerated,
        };

        // The stepper shows a level from the seed at first, and again whenever it steps.
        var shown = 1;
        // Hand-made levels do not pass through a builder, so the click itself sets their index.
        blueprint.Clicked += () => shown = 0;
        bonusBlueprint.Clicked += () => shown = 2;
        // The builder's event covers the button as well as the stepper, whose arrows build a level
        // without a click on "By seed".
        manager.m_DefaultLevelBuilder.OnBuildLevel += () => shown = 1;
        manager.m_BonusLevelBuilder.OnBuildLevel += () => shown = 3;
        // The indices follow the order of these entities: 0 and 1 for the level pair, 2 and 3 for
        // the bonus pair.
        panel.ShowingChosen(() => shown, blueprint.Entity, generated.Entity, bonusBlueprint.Entity, bonusGenerated.Entity);

        return
        [
            SampleFrame.MainCamera(new() { FieldOfView = 40, Skew = new(0, -0.19f) }).With(new LevelFraming { m_Manager = manager }),
            new Entity("Levels") { manager, manager.m_DefaultLevelBuilder, manager.m_BonusLevelBuilder },
            SampleFrame.Page(panel.With(new SeedStepper { m_Manager = manager, m_Label = seed, m_Previous = previous, m_Next = next })),
        ];
    }

    private static SubstitutionLevelBuilder Builder(Template[] levels, params Template<LevelBrick>[] straights)
    {
        var catalogue = new BricksData();
        // These six cover the start, the end, two turns and two steps. Straight bricks come only
        // from the caller, so levels with straights in them rely on that list.
        catalogue.ImportLevelBricks([Start, Finish, LeftTurn, RightTurn, Stairs, Ramp, .. straights]);
        return new() { m_BricksData = catalogue, m_LevelTemplate = Level("Shell"), m_SubstitutionLevels = levels };
    }

    // The gaps hold the tick on the left edge of the chosen button.
    private static Entity Choices(string kind, out Button blueprint, Key blueprintKey, out Button generated, Key generatedKey) => Ui.Row(36,
        Ui.Caption(kind).Sized(170, 100),
        Ui.Button("By hand", ButtonStyle.Secondary).Sized(330, 140).OnKey(blueprintKey).Part(out blueprint),
        Ui.Button("By seed", ButtonStyle.Primary).Sized(330, 140).OnKey(generatedKey).Part(out generated));
}
