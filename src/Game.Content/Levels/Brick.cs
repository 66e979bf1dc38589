using quillfen.JAQ.LevelBuilder;

namespace quillfen.JAQ.Content;

/// <summary>The design of a stretch of road. One of the end type goes on to the arrival line and the boss.</summary>
public sealed class Brick(LevelBrickTypes type, string name, float length, params Prop[][] props)
{
    public LevelBrickTypes Type => type;
    public string Name => name;

    /// <summary>The same with left and right exchanged.</summary>
    public Brick Mirrored => new(type, $"{name}, mirrored", length, [.. Props.Together(props).Select(prop => prop with { Lane = -prop.Lane })]);

    public Entity ToEntity()
    {
        var end = new Entity("Brick end").At(0, 0, length);
        var brick = new LevelBrick { m_LevelBrickTypeIndex = (int)type, m_EndBrickTransform = end.Transform };
        var entity = new Entity(name) { brick, Track.Road(length), Props.ToEntities(props), end };
        brick.FindLevelBrickRandomizers();
        if (entity.FindInChildren<KeyBehaviour>() is { } key) entity.Add(new KeyLevelBrick { m_Key = key });
        if (type == LevelBrickTypes.End) end.Add(EndTemplates.Finish());
        return entity;
    }
}
