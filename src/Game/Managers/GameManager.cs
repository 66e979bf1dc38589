using Tessel.Templates.Level;

namespace quillfen.JAQ;

/// <summary>The game's state machine. It opens the menu on its first frame.</summary>
public sealed class GameManager : BaseGameManager_Level
{
    private const int FRAME_RATE = 60;

    /// <summary>The index of the level whose win asks for a rating.</summary>
    public int m_LevelToShowRatings = 2;

    /// <summary>The coins for each cannon that arrives, when the boss survives.</summary>
    public int m_CoinsToEarnOnWin = 2;

    public static new GameManager Instance => (GameManager)_Instance;

    /// <summary>Whether the vehicle is on its way: a level is being played and the squad has not arrived yet.</summary>
    public static bool IsDriving => Instance.CurrentState == State.INGAME && !PlayerBehaviour.Instance.End;

    public int LevelToShowRatings { get => m_LevelToShowRatings; set => m_LevelToShowRatings = value; }
    public int CoinsToEarnOnWin => m_CoinsToEarnOnWin;

    public static void PlayMusic() => AudioManager.Play(AudioEvents.BGM, loop: true);

    public void Shop() => ChangeState(State.SKIN);

    public void ChestRoom() => ChangeState(State.CHEST_ROOM);

    /// <summary>Opens the chest room if the keys for it are held, and tells whether it did.</summary>
    public bool TryOpenChestRoom()
    {
        if (Data.Instance.KeyCount < KeyBehaviour.KEYS_PER_CHEST_ROOM) return false;

        Data.Instance.KeyCount = 0;
        ChestRoom();
        return true;
    }

    protected override void OnFirstFrame()
    {
        ChangeState(State.MENU);
        if (Data.Instance.Sounds) PlayMusic();
        Application.TargetFrameRate = FRAME_RATE;
    }
}
