using Engine.UI;
using Tessel.Theme;
using Tessel.Widgets;
using static quillfen.JAQ.Content.Models;

namespace quillfen.JAQ.Content;

/// <summary>What lies beyond the arrival line, and the shot that crosses it.</summary>
public static class EndTemplates
{
    private const int WALLS = 3;
    private const float RUN_OUT = 8;

    // When the shot is stopped by the boss the camera swings some 55 units back, and must still be ahead of the squad.
    private const float WALL_SPACING = 14;
    private const float BOSS_DISTANCE = RUN_OUT + WALL_SPACING * (WALLS + 1);

    /// <summary>How far above the boss's life its damage shows, in the units of its sign.</summary>
    private const float DAMAGE_RISE = 180;

    public static Template Shot { get; } = new(() =>
    {
        var fireball = Shadowless(PropModels.EndShot, Materials.Glowing).Scaled(1.2f).With(Effects.ShotTrail.Build());
        var sign = WorldLabels.Canvas("Strength").With(WorldLabels.Number(125, UiColors.Gold).Part(out Label number));
        return new("End shot")
        {
            new RigidBody { IsKinematic = true },
            new SphereCollider { Radius = 1.6f, IsTrigger = true },
            new EndBullet { m_Text = number, m_Visual = fireball, m_ParticleToInstantiateAtDestroy = Effects.LaunchBlast },
            fireball,
            WorldLabels.FacingCamera(sign, WorldLabels.SCALE * 0.7f).At(0, 3.4f, 0),
        };
    });

    public static Template[] Bosses => [.. BossModels.All.Select(model => new Template(() => Boss(model)))];

    /// <summary>The arrival line, at the origin, and the road from there to the boss's arena.</summary>
    public static Entity Finish() => new("Finish")
    {
        Model(TrackModels.ArrivalLine).With(
            new BoxCollider { Center = new(0, 5, 2), Size = new(TrackModels.HALF_WIDTH * 2, 10, 1), IsTrigger = true },
            new ArrivalLine()),
        Track.Road(BOSS_DISTANCE - TrackModels.ARENA_ENTRY),
        Shadowless(Landscapes.Current.Arena).At(0, 0, BOSS_DISTANCE),
        new Entity("End")
        {
            new EndBehaviour
            {
                m_Waves = WALLS,
                m_WallLife = BossObstacle.END_WALLS_LIFE / WALLS,
                m_DistanceBetweenObstacles = WALL_SPACING,
                m_WallBlueprint = new(ObstacleTemplates.EndWall),
            },
        }.At(0, 0, RUN_OUT),
    };

    private static Entity Boss(BossModel model)
    {
        var castle = model.ToEntity();
        MeshRenderer[] pieces = [.. castle.FindAllInChildren<MeshRenderer>()];
        var confetti = Effects.Confetti.Build().At(0, 8, -8).Scaled(1.3f).Inactive();
        var chest = Chest();
        var sign = BossSign(out var life, out var damage).With(new AboveCastle { m_Pieces = pieces }).At(0, 0, -9);
        var obstacle = new BossObstacle
        {
            m_CountingText = life,
            m_DamageText = damage,
            m_ChestBehaviour = chest.Get<ChestBehaviour>(),
            m_FinalExplosion = Effects.BigExplosion,
        };
        return new Entity("Boss")
        {
            new BoxCollider { Center = new(0, 10, 0), Size = new(TrackModels.HALF_WIDTH * 2, 20, 10), IsTrigger = true },
            new EndCastleDestroyable
            {
                m_Renderer = pieces,
                m_Visual = castle,
                m_FinalConfettisToActivate = confetti,
                m_Obstacle = obstacle,
            },
            obstacle,
            castle,
            chest,
            confetti,
            sign,
        }.Tagged(Tags.END_WALL);
    }

    // Both numbers are gone by the time the camera has swung round to the chest. The damage pops in a quarter larger than it stays, and
    // clears the life even then.
    private static Entity BossSign(out CountingText life, out Label damage)
    {
        life = new() { StringModifier = text => text == "0" ? "" : text };
        var numbers = Entity.Element("Numbers").With(
            WorldLabels.Number(125).With(life),
            WorldLabels.Number(135, UiColors.Gold).Anchored(Anchor.Center, 0, DAMAGE_RISE).With(Motions.PopInAndOut(1.8f)).Part(out damage));
        var near = new ShownWhenNear { m_Distance = 60, m_Passed = 20, m_ViewHeight = 75, m_GreatestScale = 1.5f };
        return WorldLabels.Canvas("Life").With(near).With(numbers).Scaled(WorldLabels.SCALE * 2);
    }

    private static Entity Chest()
    {
        var lid = Model(PropModels.ChestLid).At(PropModels.ChestHinge);
        var gold = Effects.ChestGold.Build().At(0, 3, 0);
        var swing = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.22f, 122), new Keyframe(0.38f, 97), new Keyframe(0.5f, 105));
        var opening = new AnimationClip { { swing, angle => lid.Transform.LocalEulerAngles = new(angle, 0, 0) } };
        var animator = new Animator
        {
            Parameters = [new(ChestBehaviour.OPEN, AnimatorParameterType.Trigger)],
            States = [new("Shut") { Transitions = [new("Open", When: ChestBehaviour.OPEN)] }, new("Open", opening)],
        };
        var chest = new ChestBehaviour { m_Animator = animator, m_PS_Gold = gold.Get<ParticleSystem>() };
        return Model(PropModels.Chest).With(animator, chest).With(lid, gold);
    }
}
