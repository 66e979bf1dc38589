/*
 * Chains bricks by carrying a running pose from the end of each one to the start of the next.
 * Editing the list moves no brick, so PlaceBricks must run afterwards to close gaps and pose
 * newcomers.
 */
namespace Tessel.LevelBuilder;

/// <summary>Holds a level's bricks in order, and lays them end to start, beginning at its own pose.</summary>
public class LevelBrickPlacer : Component
{
    public List<LevelBrick> m_LevelBricks = [];

    private Vector3 m_NextSpawnPosition;
    private Quaternion m_NextSpawnRotation = Quaternion.Identity;

    public event Action? OnBricksPlaced;

    public List<LevelBrick> LevelBricks => m_LevelBricks;

    public void PlaceBricks() => PlaceBricks(m_LevelBricks);

    public void PlaceBricks(IEnumerable<LevelBrick> levelBricks)
    {
        // Copied into a new list, so the current list may itself be passed in, as the overload
        // without arguments does.
        m_LevelBricks = [.. levelBricks];
        // An empty level returns here without raising OnBricksPlaced.
        if (m_LevelBricks.Count == 0) return;

        (m_NextSpawnPosition, m_NextSpawnRotation) = (Transform.Position, Transform.Rotation);
        foreach (var brick in m_LevelBricks)
        {
            // The brick moves before its end is read: from x = 10, an unrotated brick 4 long along
            // x puts the next at 14.
            brick.Transform.SetPose(m_NextSpawnPosition, m_NextSpawnRotation);
            (m_NextSpawnPosition, m_NextSpawnRotation) = (brick.EndBrickTransform.Position, brick.EndBrickTransform.Rotation);
        }

        OnBricksPlaced?.Invoke();
    }

    /// <summary>Makes the bricks of the active direct children the level's bricks.</summary>
    public void GetLevelBricksInChildren()
    {
        m_LevelBricks = [];
        foreach (var child in Transform.Children)
        {
            if (child.Entity.Active && child.Entity.Find<LevelBrick>() is { } brick) m_LevelBricks.Add(brick);
        }
    }

    /// <summary>
    /// An index equal to the count appends; a negative or larger one throws.
    /// </summary>
    public void InsertLevelBrickAtIndex(LevelBrick levelBrick, int index) => m_LevelBricks.Insert(index, levelBrick);

    /// <summary>
    /// The brick only leaves the list; its entity stays in the scene.
    /// </summary>
    public void RemoveBrick(LevelBrick levelBrick)
    {
        if (!m_LevelBricks.Remove(levelBrick)) ReportUnlisted(levelBrick);
    }

    public void ReplaceBrick(LevelBrick old, LevelBrick replacement, bool destroyOldLevelBrick = true)
    {
        var index = m_LevelBricks.IndexOf(old);
        if (index < 0)
        {
            ReportUnlisted(old);
            return;
        }

        m_LevelBricks[index] = replacement;
        if (destroyOldLevelBrick) old.Entity.Destroy();
    }

    private static void ReportUnlisted(LevelBrick brick) =>
        Debug.LogErrorCat("[LevelBuilder] The given level brick ", brick.Entity.Name, " not exist in the current list of m_LevelBricks");
}
