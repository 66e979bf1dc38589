/*
 * Keeps a row's rank and score as numbers beside the labels that show them, so a reader need not
 * parse text. Initialization fills the whole row, and the setters change one part at a time.
 */
using Engine.UI;

namespace Tessel.Leaderboard;

/// <summary>One row of the board. A rank of 0 or less hides it for good.</summary>
public class TileDisplayer : Component
{
    public const string PREFIX_RANK = "#";

    public required Label m_RankText;
    public required Label m_ScoreText;
    public required Label m_Pseudonym;
    public required Image m_ClimbArrow;
    public required Image m_Flag;
    public required Entity m_Visual;

    public bool IsActive { get; private set; } = true;
    public int RankPosition { get; private set; }
    public int Score { get; private set; }

    public void Initialization(int rank, int score, string name, Sprite? flag)
    {
        SetScore(score);
        SetRank(rank);
        SetPseudonym(name);
        SetFlag(flag);
    }

    public void SetScore(int score)
    {
        // The kept score is the clamped one, so -5 is both stored and shown as 0.
        Score = int.Max(0, score);
        m_ScoreText.SetNumber(Score);
    }

    public void SetRank(int rank)
    {
        RankPosition = rank;
        m_RankText.SetNumber(rank, prefix: PREFIX_RANK);
        // Only the visual is switched off; the rank has already been stored and written.
        if (rank <= 0) IsActive = m_Visual.Active = false;
    }

    public void SetPseudonym(string name) => m_Pseudonym.Text = name;

    /// <summary>
    /// A null flag disables the image, and a later sprite enables it again.
    /// </summary>
    public void SetFlag(Sprite? flag) => (m_Flag.Sprite, m_Flag.Enabled) = (flag, flag is not null);

    public void SetArrow(Sprite arrow) => m_ClimbArrow.Sprite = arrow;
}
