namespace quillfen.JAQ;

/// <summary>The tags by which things that touch recognise each other.</summary>
public static class Tags
{
    /// <summary>The squad's collider.</summary>
    public const string PLAYER = "Player";

    /// <summary>What the end shot hits: the end walls and the boss.</summary>
    public const string END_WALL = "EndWall";
}
