using quillfen.JAQ.LevelBuilder;
using Tessel.Cheats;

namespace quillfen.JAQ;

/// <summary>
/// Puts the record's level in the scene whenever the menu is entered: a hand-made one for the first indices, a generated one after.
/// The vehicle, the squad and the camera rig belong to the level, so every rebuild brings fresh ones.
/// </summary>
public sealed class LevelManager : SingletonBehaviour<LevelManager>
{
    private const string TAG = "[LevelManager]";

    public required Transform m_Parent;

    /// <summary>The hand-made levels by index.</summary>
    public required Template[] m_Levels;

    public required LevelBrickSubstitution m_LevelBrickSubstitution;

    /// <summary>The numbers, from 1, of the first levels that hold a key.</summary>
    public int[] m_KeyLevels = [3, 4, 6];

    /// <summary>After those, every this-many-th level holds one.</summary>
    public int m_KeyLevelModulo = 2;

    private bool m_CollectionIsDue;
    private int m_FirstFrame = -1;

    public Transform Parent { get => m_Parent; set => m_Parent = value; }

    /// <summary>The level in the scene. What is put under it goes with it.</summary>
    public Transform? Level => m_Parent.Children is [var level, ..] ? level : null;

    [SelectionCheat("SELECT CURRENT LEVEL", 1, 0, 1)]
    public static void SetCurrentLevel(int level)
    {
        Data.Instance.Level = level - 1;

        // The way back from the settings keeps the level that stands, so it takes a second menu to replace it.
        if (GameManager.Instance.CurrentState == State.SETTINGS) GameManager.Instance.InMenu();
        GameManager.Instance.InMenu();
    }

    public bool NeedKey() => !Data.Instance.KeyRecovered;

    public bool InKeyLevel(bool checkNeedKey) => IsKeyLevel(Data.Instance.Level, checkNeedKey);

    public bool IsKeyLevel(int index, bool checkNeedKey)
    {
        var number = index + 1;
        if ((checkNeedKey && !NeedKey()) || number < m_KeyLevels[0]) return false;

        return m_KeyLevels.Contains(number) || (m_KeyLevelModulo != 0 && (number - m_KeyLevels[^1]) % m_KeyLevelModulo == 0);
    }

    /// <summary>A level designer's aid: logs the largest squad that the level in the scene allows.</summary>
    public void GetMaxCanonToGet()
    {
        var count = Scene.FindAll<CastleDestroyable>().Sum(castle => castle.PlaceToSpawnBonus.Length) + Scene.FindAll<BonusTank>().Count + 1;
        Debug.LogWarningCat("<color=yellow>", "Max canon player can gather : </color><color=green>", count, "</color>");
    }

    protected override void OnCreate()
    {
        GameManager.Instance.OnStateChanged += OnStateChanged;
        KeyBehaviour.OnRecoverKey += OnRecoverKey;
    }

    // The first menu may have built it already.
    protected override void OnFirstFrame()
    {
        m_FirstFrame = Time.FrameCount;
        if (Level is null) Rebuild();
    }

    protected override void OnDestroy()
    {
        if (GameManager.IsCreated()) GameManager.Instance.OnStateChanged -= OnStateChanged;
        KeyBehaviour.OnRecoverKey -= OnRecoverKey;
    }

    private static void OnRecoverKey(Vector3 position) => Data.Instance.KeyRecovered = true;

    private void OnStateChanged(State state)
    {
        if (state == State.WIN) Data.Instance.KeyRecovered = false;
        else if (state == State.MENU && GameManager.Instance.PreviousState != State.SETTINGS) Rebuild();
    }

    private void Rebuild()
    {
        Level?.Entity.DestroyImmediately();

        var index = Data.Instance.Level;
        if (m_Levels.Length == 0) Debug.LogErrorCat("<color=red>", TAG, " THERE IS NO LEVEL TO LOAD</color>");
        else if (index < m_Levels.Length) PlaceHandMade(m_Levels[index]);
        else m_LevelBrickSubstitution.CreateLevel((uint)index + 1, m_Parent);

        // Playing a level allocates less than the young generation holds, so with that emptied before play no collection interrupts
        // it. The first menu's level replaces the one that the first frame built, so the emptying waits for the end of the frame.
        if (m_CollectionIsDue) return;

        m_CollectionIsDue = true;
        StartRoutine(CollectAtEndOfFrame(Time.FrameCount == m_FirstFrame));
    }

    // In the scene's first frame the whole scene is young, and that frame has built it and paints its first picture: emptying the
    // young generation then would hold that picture for longer than a frame may last, so it waits for the next, which has little to do.
    private IEnumerator<Wait> CollectAtEndOfFrame(bool inFirstFrame)
    {
        if (inFirstFrame) yield return Wait.NextFrame;

        yield return Wait.EndOfFrame;

        m_CollectionIsDue = false;
        GC.Collect(1);
    }

    private void PlaceHandMade(Template template)
    {
        var level = template.Instantiate(Transform.Position, Quaternion.Identity, m_Parent);
        if (!InKeyLevel(checkNeedKey: false) || NeedKey()) return;

        var bricks = level.FindInChildren<LevelBrickPlacer>()?.LevelBricks ?? [];
        bricks.Select(brick => brick.Entity.Find<KeyLevelBrick>()).FirstOrDefault(keyBrick => keyBrick is not null)?.RemoveKey();
    }
}
