/*
 * Holds the three marks for the rows, which reach them through Instance. GetRandomArrow picks from
 * an array that OnCreate fills, so it must not be called before then.
 */
using Tessel.Core.Singletons;

namespace Tessel.Leaderboard;

/// <summary>The marks of a row that has risen, stayed or fallen.</summary>
public class LeaderboardArrow : SingletonBehaviour<LeaderboardArrow>
{
    public required Sprite m_UpArrow;
    public required Sprite m_NullArrow;
    public required Sprite m_DownArrow;

    private Sprite[] m_Arrows = [];

    public Sprite UpArrow => m_UpArrow;
    public Sprite NullArrow => m_NullArrow;
    public Sprite DownArrow => m_DownArrow;

    public Sprite GetRandomArrow() => CosmeticRandom.Pick(m_Arrows);

    protected override void OnCreate() => m_Arrows = [m_UpArrow, m_NullArrow, m_DownArrow];
}
