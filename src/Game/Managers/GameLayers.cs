namespace quillfen.JAQ;

/// <summary>The layers that the game's rays and contacts select by.</summary>
public static class GameLayers
{
    /// <summary>What the squad aims at.</summary>
    public const int OBSTACLE = 8;

    /// <summary>What the vehicle drives on.</summary>
    public const int FLOOR = 11;

    /// <summary>What has been thrown off. It bounces on the floor and touches nothing else.</summary>
    public const int DEBRIS = 12;
}
