namespace quillfen.JAQ;

public static class Tags
{
    /// <summary>The squad's collider.</summary>
    public const string PLAYER = "Player";

    /// <summary>What the end shot hits: the end walls and the boss.</summary>
    public const string END_WALL = "EndWall";
}
