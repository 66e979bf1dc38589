namespace quillfen.JAQ;

/// <summary>How far into the level an obstacle stands.</summary>
public enum ObstacleDistance
{
    NEAR,
    MEDIUM,
    FAR,
}
