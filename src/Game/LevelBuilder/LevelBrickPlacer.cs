/*
 * Keeps the ordered list of a level's bricks and lays them out in one pass, the first at this
 * component's pose and each later one at the end of the brick before. Replacing or removing edits
 * only the list, so PlaceBricks has to run again to close the track.
 */
namespace quillfen.JAQ.LevelBuilder;

/// <summary>Lists the bricks of a level and chains them, end to start, from its own pose on.</summary>
public sealed class LevelBrickPlacer : Component
{
    public List<LevelBrick> m_LevelBricks = [];

    public List<LevelBrick> LevelBricks { get => m_LevelBricks; set => m_LevelBricks = value; }

    public void PlaceBricks(IEnumerable<LevelBrick> bricks)
    {
        LevelBricks = [.. bricks];
        PlaceBricks();
    }

    public void PlaceBricks()
    {
        var start = Transform;
        foreach (var brick in LevelBricks)
        {
            // The brick moves before its end is read, so the next one continues from the new pose.
            brick.Transform.SetPose(start.Position, start.Rotation);
            start = brick.EndBrickTransform;
        }
    }

    /// <summary>
    /// Takes direct children only, skipping inactive ones and those without a LevelBrick.
    /// </summary>
    public void GetLevelBricksInChildren() =>
        LevelBricks = [.. Transform.Children.Select(child => child.Entity.Find<LevelBrick>()).OfType<LevelBrick>()
            .Where(brick => brick.Entity.Active)];

    public void ReplaceBrick(LevelBrick old, LevelBrick replacement, bool destroyOld)
    {
        // An unlisted old brick logs an error and leaves the list alone, but is still destroyed if
        // asked.
        if (IsListed(old)) LevelBricks[LevelBricks.IndexOf(old)] = replacement;
        if (destroyOld) old.Entity.DestroyImmediately();
    }

    public void RemoveBrick(LevelBrick brick)
    {
        if (IsListed(brick)) LevelBricks.Remove(brick);
    }

    private bool IsListed(LevelBrick brick)
    {
        if (LevelBricks.Contains(brick)) return true;

        Debug.LogError($"[LevelBuilder] The given level brick {brick.Entity.Name} not exist in the current list of m_LevelBricks");
        return false;
    }
}
