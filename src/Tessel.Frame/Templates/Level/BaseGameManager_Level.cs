using Tessel.MobileToolkit.Analytics;
using Tessel.Templates.Core;

namespace Tessel.Templates.Level;

/// <summary>The state machine of a game of levels: winning, losing, and reporting both.</summary>
public abstract class BaseGameManager_Level : BaseGameManager
{
    public int m_CoinsPerWin = 100;

    /// <summary>Raised once the record has moved on to the next level.</summary>
    public event Action? OnWin;

    public event Action? OnLose;

    public static new BaseGameManager_Level Instance => (BaseGameManager_Level)_Instance;

    public int CoinsPerWin => m_CoinsPerWin;
    public bool HasWon { get; set; }

    private static int Level => BaseDataManager_Level.Instance.CurrentLevel;

    public override void InMenu()
    {
        HasWon = false;
        base.InMenu();
    }

    public override void InGame()
    {
        TzAnalytics.LogLevelStarted(Level, null);
        CanPlay = true;
        base.InGame();
    }

    /// <summary>Wins the level. Listeners of the state change still read the index of the level that was won.</summary>
    public virtual void Win(int? score = null, string? progressionPhase = null)
    {
        TzAnalytics.LogLevelSuccess(Level, score, progressionPhase);
        HasWon = true;
        ChangeState(State.WIN);
        BaseDataManager_Level.Instance.NextLevel();
        OnWin?.Invoke();
        CanPlay = false;
    }

    public virtual void Lose()
    {
        TzAnalytics.LogLevelFailed(Level, null, null);
        HasWon = false;
        ChangeState(State.LOSE);
        OnLose?.Invoke();
        CanPlay = false;
    }

    /// <summary>Changes the state and nothing else; see <see cref="Win"/>.</summary>
    public void InWin() => ChangeState(State.WIN);

    /// <summary>Changes the state and nothing else; see <see cref="Lose"/>.</summary>
    public void InLose() => ChangeState(State.LOSE);
}
