using Tessel.SeededRandom;

namespace Tessel.LevelBuilder;

/// <summary>A piece of a level. It starts at its own origin, and the next piece attaches at its end.</summary>
public class LevelBrick : Component
{
    public required int m_LevelBrickTypeIndex;
    public required Transform m_EndBrickTransform;

    /// <summary>Off for a brick that only hand-made levels may use.</summary>
    public bool m_IncludeInProceduralGeneration = true;

    public LevelBrickRandomizer[] m_LevelBrickRandomizers = [];

    public int LevelBrickTypeIndex => m_LevelBrickTypeIndex;
    public Transform EndBrickTransform => m_EndBrickTransform;
    public bool IncludeInProceduralGeneration => m_IncludeInProceduralGeneration;
    public LevelBrickRandomizer[] LevelBrickRandomizer => m_LevelBrickRandomizers;

    public void SetEndBrickPosition(Vector3 position) => EndBrickTransform.Position = position;

    public void SetEndBrickRotation(Quaternion rotation) => EndBrickTransform.Rotation = rotation;

    /// <summary>Lists the randomizers on the brick and its active descendants, in the order of the hierarchy.</summary>
    public void FindLevelBrickRandomizers() => m_LevelBrickRandomizers = [.. Entity.FindAllInChildren<LevelBrickRandomizer>()];

    public void Randomize(LehmerRandom? generator)
    {
        foreach (var randomizer in m_LevelBrickRandomizers) randomizer.Randomize(generator);
    }
}
