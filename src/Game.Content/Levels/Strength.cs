namespace quillfen.JAQ.Content;

/// <summary>An obstacle's value: a number, or the difficulty that it is drawn for.</summary>
public readonly record struct Strength(int? Value, ObstacleLevel Level)
{
    public static implicit operator Strength(int value) => new(value, ObstacleLevel.MEDIUM);

    public static implicit operator Strength(ObstacleLevel level) => new(null, level);

    public Entity GiveTo(Entity entity)
    {
        var obstacle = entity.Get<BaseObstacle>();
        (obstacle.m_ObstacleLevel, obstacle.m_Override, obstacle.m_Value) = (Level, Value.HasValue, Value ?? obstacle.m_Value);
        return entity;
    }
}
