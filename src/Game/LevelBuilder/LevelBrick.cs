/*
 * Carries a brick's type index, by which it is filed and picked, and the transform from which the
 * next brick continues. Randomize passes one stream through the randomizers in array order, so
 * reordering that array changes what a given seed produces.
 */
using Tessel.SeededRandom;

namespace quillfen.JAQ.LevelBuilder;

/// <summary>A stretch of track that starts at its own origin.</summary>
public sealed class LevelBrick : Component
{
    public required int m_LevelBrickTypeIndex;

    /// <summary>Where and in which direction the next brick starts.</summary>
    public required Transform m_EndBrickTransform;

    public LevelBrickRandomizer[] m_LevelBrickRandomizers = [];

    public int LevelBrickTypeIndex => m_LevelBrickTypeIndex;
    public Transform EndBrickTransform => m_EndBrickTransform;
    public LevelBrickRandomizer[] LevelBrickRandomizer => m_LevelBrickRandomizers;

    public void Randomize(LehmerRandom? stream)
    {
        foreach (var randomizer in m_LevelBrickRandomizers) randomizer.Randomize(stream);
    }

    /// <summary>
    /// Replaces the array with whatever the search finds, dropping entries from elsewhere; the
    /// order found becomes the order of draws.
    /// </summary>
    public void FindLevelBrickRandomizers() => m_LevelBrickRandomizers = [.. Entity.FindAllInChildren<LevelBrickRandomizer>()];

    public void SetEndBrickPosition(Vector3 position) => m_EndBrickTransform.Position = position;

    public void SetEndBrickRotation(Quaternion rotation) => m_EndBrickTransform.Rotation = rotation;
}
