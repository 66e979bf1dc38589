using Engine.UI;
using quillfen.JAQ.LevelBuilder;
using Tessel.Cheats;
using Tessel.Haptics;
using Tessel.Pooling;
using Tessel.Templates.Core;
using Tessel.Templates.Level;
using Tessel.Widgets;

namespace quillfen.JAQ.Content;

/// <summary>The scene in which the whole game is played. The level in it is replaced; everything else stays.</summary>
public static class GameScene
{
    public static SceneDefinition Definition { get; } = new("Game", Build) { Prepare = Prepare, PreparationProgress = () => Portraits.PaintedShare };

    // Painting the portraits of the skins and bosses, and making the reader and writer of the record, each take longer than a frame
    // may last. The models of the levels are left to the levels: made all at once, ahead, they would add tens of megabytes to the peak.
    private static void Prepare()
    {
        Portraits.PaintAll();
        Save.WarmUp<Data>();
    }

    // Each step is made as it comes, and listed ahead, so that the load can tell how far it has come.
    private static IEnumerable<Entity?> Build() => Steps().Select(static step => step());

    private static List<Func<Entity?>> Steps()
    {
        LevelBrickSubstitution? builder = null;
        return
        [
            // Loading the record checks it against the skins and applies its sound and haptics settings; all that follows reads it.
            GameAudio.Manager,
            () => Managers(new PhysicsSetup(), new HapticsManager(), new SkinManager { SkinList = [.. Skins.All] }, new DataManager()),
            Library,
            () => Managers(new ControlsManager(), new AdDisplayer(), new NoAdsAtStart(), new CheatManager()),
            () => ReadDrawingsAhead(GameScreens.Build()),
            FollowingHand,
            () => CheatMenuTemplates.Menu(),
            () => LevelManager(builder = LevelBuilder()),
            .. FirstTimeWork(() => builder!).Select(Ahead),

            // Last, so that whoever subscribes on the first frame hears of the first menu. The rehearsal needs that menu's level.
            () => Managers(new GameManager(), new Rehearsal()),
        ];
    }

    // The first level is built in the menu's first frame, and what it is made of takes longer to make the first time than a frame
    // may last. Each of these makes a share of it behind the splash, in a frame of its own; the levels keep it.
    private static IEnumerable<Action> FirstTimeWork(Func<LevelBrickSubstitution> builder)
    {
        yield return Physics.WarmUp;
        yield return ReadRecordAhead;

        // The landscape is looked up as each runs, after the record has been read.
        foreach (var making in Landscape.ModelMaking) yield return () => making(Landscapes.Current);

        yield return () => RigTemplate.Build();
        foreach (var level in HandMadeLevels.All) yield return () => level.Build();

        // Every level after those opens on the same brick, and many hold a key.
        yield return () => GeneratedLevels.Shell.Build();
        yield return () => { foreach (var brick in Bricks.All.Where(brick => brick.Type == LevelBrickTypes.Key)) brick.ToEntity(); };

        yield return () => EndTemplates.Bosses[0].Build();

        // Made aside, what these choose is thrown away with them, and the run's choices stay those that it would make without them.
        yield return () => CosmeticRandom.Aside(() => ObstacleTemplates.EndWall());
        yield return () => CosmeticRandom.Aside(() => MenuLevelBricks(builder()).ForEach(brick => brick.Build()));
    }

    // The level that the menu opens on, when it is a generated one, is made of bricks that nothing has made yet.
    private static List<Template<LevelBrick>> MenuLevelBricks(LevelBrickSubstitution builder)
    {
        var level = Data.Instance?.Level ?? 0;
        return level < HandMadeLevels.All.Length ? [] : builder.BricksOf((uint)level + 1);
    }

    // Which landscape the levels show follows the record, which the data manager reads, checks and mends when the scene comes to
    // life. Read here as it is stored, it is the record in use until then, so that the models made meanwhile are those that it needs.
    // A record that is in use already is the run's, and stays so. One that cannot be read is left to the data manager, which keeps it
    // aside.
    private static void ReadRecordAhead()
    {
        if (BaseData.Instance is not null) return;

        try
        {
            _ = Preferences.Get(Save.KEYNAME)?.XMLDeserialize<Data>();
        }
        catch (InvalidOperationException)
        {
        }
    }

    // Reading a drawing takes milliseconds, and the scene paints the menu's pictures in the frame that brings it to life: a worker
    // reads those of all the screens meanwhile, behind the splash.
    private static Entity ReadDrawingsAhead(Entity screens)
    {
        var drawings = screens.FindAllInChildren<Image>(includeInactive: true)
            .Select(image => image.Sprite?.Drawing).OfType<SvgDrawing>().Distinct().ToArray();
        Runtime.WarmUp(() => Array.ForEach(drawings, drawing => drawing.ReadAhead()));
        return screens;
    }

    // What fails here fails again where it is needed, and is not to keep the game from loading meanwhile. Such a step adds no root.
    private static Func<Entity?> Ahead(Action work) => () =>
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return null;
    };

    private static Entity Managers(params Component[] managers) =>
        new("Managers") { managers.Select(manager => new Entity(manager.GetType().Name) { manager }) };

    private static Entity Library()
    {
        var (castleDust, bossDebris) = (Pool(Effects.CastleDust, 12), Pool(Effects.BossDebris, BossModels.All.Max(boss => boss.Pieces.Count)));
        return new("Library")
        {
            new Library
            {
                BossBlueprint = EndTemplates.Bosses,
                BossImage = [.. Enumerable.Range(0, BossModels.All.Count).Select(Portraits.Boss)],

                // An ordinary win takes about 14 off a boss, a good squad with a good tap 30.
                BossLife = [36, 60, 75, 80, 85, 90, 100],
                ParticlePool = castleDust,
                BossParticlePool = bossDebris,
                DefaultSkin = Skins.Defaults,

                // The first is the default skin's. A boss pays about 1000, a video 1500 and any other win about 40.
                m_SkinPrice = [0, 500, 2500, 6000, 12000, 24000],
            },
            castleDust.Entity,
            bossDebris.Entity,
        };
    }

    private static ObjectPool Pool(Template effect, int count) =>
        new Entity("Pool").Add(new ObjectPool { m_PooledObject = effect, m_InitialCount = count });

    private static Entity FollowingHand()
    {
        var hand = FollowingHandUI.Template.Build();
        hand.Get<FollowingHandUI>().m_AutoActive = false;
        return hand;
    }

    private static LevelBrickSubstitution LevelBuilder() => new()
    {
        m_BricksData = Bricks.Catalogue(),
        m_LevelTemplate = GeneratedLevels.Shell,
        m_LevelBrickTemplates = GeneratedLevels.Plans,
        m_SeedOverrider = GeneratedLevels.Reseeded,
    };

    private static Entity LevelManager(LevelBrickSubstitution builder)
    {
        var parent = new Entity("Level parent");
        return new("Level manager")
        {
            builder,
            new LevelManager { m_Parent = parent.Transform, m_Levels = HandMadeLevels.All, m_LevelBrickSubstitution = builder },
            parent,
        };
    }
}
