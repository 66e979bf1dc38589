using Engine.UI;
using Tessel.Widgets;
using static quillfen.JAQ.Content.Models;

namespace quillfen.JAQ.Content;

/// <summary>What the squad shoots at. Each stands on its origin, and shows its value above itself.</summary>
public static class ObstacleTemplates
{
    private const float LABEL_CLEARANCE = 2;
    private const float DROP_SPACING = 3.2f;

    private static Template BrickBurst { get; } = Clattering(Effects.BrickBurst);
    private static Template BigBrickBurst { get; } = Clattering(Effects.BigBrickBurst);

    /// <summary>A castle, which costs as many cannons as it shows but leaves some in a line where it stood.</summary>
    public static Entity Castle(CastleModel model, int drops)
    {
        var intact = Model(model.Intact);
        var pieces = new Entity("Pieces") { model.Pieces.Select(Rubble) }.Inactive();
        Entity[] places = [.. Enumerable.Range(0, drops).Select(i => new Entity("Drop").At(0, 0, i * DROP_SPACING))];
        var destroyable = new CastleDestroyable
        {
            m_Renderer = [intact.Get<MeshRenderer>()],
            m_DamageMaterial_1 = Materials.Flash,
            m_DefaultMaterial_1 = Materials.Plain,
            m_DefaultMaterial_2 = Materials.Plain,
            m_Visual = intact,
            m_PartVisual = pieces,
            m_BonusBlueprint = HelpTemplates.BonusCannon,
            m_PlaceToSpawnBonus = [.. places.Select(place => place.Transform)],
            m_XStrengthRange = new(-9, 9),
            m_YStrengthRange = new(3, 7),
            m_ZStrengthRange = new(1, 5),

            // Rubble that lay longer would look like something to steer round.
            m_DelayBeforeFadeOut = 0.7f,
        };
        return Target(new DefaultObstacle(), destroyable, intact, labelHeight: 6.8f).With(pieces).With(places);
    }

    /// <summary>A wall of masonry, which costs as many cannons as it shows.</summary>
    public static Entity Wall() => PaintedWall(new DefaultObstacle { m_AudioEvent = AudioEvents.LegoWallDestroyed }, ObstacleModels.Wall);

    /// <summary>A wall of toy bricks, which costs one cannon.</summary>
    public static Entity BrickWall() => PaintedWall(new LegoWallObstacle { m_AudioEvent = AudioEvents.LegoWallDestroyed }, ObstacleModels.BrickWall);

    /// <summary>A parked car, which costs two cannons.</summary>
    public static Entity Car(Mesh mesh)
    {
        var paint = CosmeticRandom.Pick(Materials.CarPaints);
        var model = Model(mesh, paint);
        var body = new RigidBody { IsKinematic = true, Mass = 1.3f };
        MeshRenderer[] renderers = [model.Get<MeshRenderer>()];
        var destroyable = new DestoyableVehicle
        {
            m_Renderer = renderers,
            m_Rigidbody = body,
            m_Explosion = Effects.Explosion,
            m_DefaultMaterial = paint,
            m_DamageMaterial = Materials.PaintFlash,
            m_DestroyedMaterial = Materials.Burnt,
        };
        var obstacle = new CarObstacle { m_Renderer = renderers, m_DestroyedMaterial = Materials.Burnt, m_DamageOnCollision = 2 };
        return Target(obstacle, destroyable, model).With(body);
    }

    /// <summary>A wall across the whole road, for the end shot alone: the squad may have stopped anywhere, and does not aim at it.</summary>
    public static Entity EndWall()
    {
        const float SCALE = 0.85f;
        var paint = CosmeticRandom.Pick(Materials.WallPaints);
        var size = ObstacleModels.EndWall.Bounds.Size * SCALE;
        Entity[] halves = [Half(-1), Half(1)];
        var label = WorldLabels.Value(out var value, out _).At(0, size.Y + 0.6f, -2.2f);

        // The walls stand in a line with the camera, so only the next one shows its number.
        var near = label.Get<ShownWhenNear>();
        (near.m_Distance, near.m_Passed, near.m_GreatestScale) = (24, 6, 1.6f);
        return new Entity("End wall")
        {
            new BoxCollider { Center = new(0, size.Y / 2, 0), Size = size with { X = size.X * 2 }, IsTrigger = true },
            label,
            new LegoWallObstacle { m_Override = true, m_CountingText = value, m_AudioEvent = AudioEvents.LegoWallDestroyed },
            Bursting(BigBrickBurst, halves),
            halves,
        }.Tagged(Tags.END_WALL);

        Entity Half(int side) => Model(ObstacleModels.EndWall, paint).Scaled(SCALE).At(side * size.X / 2, 0, 0);
    }

    private static Entity PaintedWall(BaseObstacle obstacle, Mesh mesh)
    {
        var model = Model(mesh).With(new GetRandomMaterial { m_Materials = Materials.WallPaints });
        return Target(obstacle, Bursting(BrickBurst, model), model);
    }

    private static WallDestroyable Bursting(Template burst, params Entity[] models) => new()
    {
        m_Renderer = [.. models.Select(model => model.Get<MeshRenderer>())],
        m_DamageMaterial = Materials.PaintFlash,
        m_DefaultMaterials = Materials.WallPaints,
        m_PS_Particles = burst,
    };

    private static Entity Target(BaseObstacle obstacle, Component destroyable, Entity model, float? labelHeight = null)
    {
        var bounds = model.Get<MeshRenderer>().Mesh!.Bounds;

        // Narrower than the model, so that passing in the next lane is safe.
        var collider = new BoxCollider { Center = bounds.Center, Size = bounds.Size - new Vector3(0.5f, 0, 0.5f), IsTrigger = true };
        var label = WorldLabels.Value(out CountingText value, out Image visor).At(0, labelHeight ?? bounds.Max.Y + LABEL_CLEARANCE, -1.6f);
        (obstacle.m_CountingText, obstacle.m_Visor) = (value, visor);
        (obstacle as DefaultObstacle)?.m_Colliders = [collider];
        return new Entity(model.Name) { collider, obstacle, destroyable, model, label }.OnLayer(GameLayers.OBSTACLE);
    }

    private static Entity Rubble(ModelPiece piece) =>
        piece.ToEntity().With(new BoxCollider { Size = piece.Size }, new RigidBody { Bounciness = 0.3f }).OnLayer(GameLayers.DEBRIS);

    private static Template Clattering(Template burst) => new(() => burst.Build().With(new LegoParticleBehaviour()));
}
