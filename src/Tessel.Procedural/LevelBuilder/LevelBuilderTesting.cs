namespace Tessel.LevelBuilder;

/// <summary>Builds consecutive seeds one after the other, for a designer to look at.</summary>
public class LevelBuilderTesting : BaseTesting
{
    private const int NO_TEST = -1;

    public required LevelBuilder m_LevelBuilder;
    public int m_StartSeed = 1;
    public int m_TestCount = 10;
    public float m_DelayBetweenTest = 1;

    /// <summary>A seed that the designer has typed in.</summary>
    public int m_TestSeed = 1;

    private int m_CurrentTestIndex = NO_TEST;
    private Routine? m_CurrentRoutine;
    private bool m_IsTesting;

    public event Action? TestTriggered;

    public int TestCount => m_TestCount;
    public float DelayBetweenTest => m_DelayBetweenTest;
    public int CurrentTestIndex => m_CurrentTestIndex;
    public int CurrentSeed => m_StartSeed + m_CurrentTestIndex;
    public bool TestStarted => m_CurrentTestIndex >= 0;
    public bool IsTesting => m_IsTesting;
    public bool CanPreviewTest => m_CurrentTestIndex > 0;
    public bool CanNextTest => m_CurrentTestIndex < m_TestCount - 1;
    public int TestSeed => m_TestSeed;

    /// <summary>Runs on from the seed after the current one, in place of any run that is under way.</summary>
    public override void StartTest()
    {
        StopTest();
        m_IsTesting = true;
        m_CurrentRoutine = StartRoutine(RunTests());
    }

    public override void StopTest()
    {
        m_IsTesting = false;
        m_CurrentRoutine?.Stop();
    }

    public override void NextTest()
    {
        StopTest();
        m_CurrentTestIndex++;
        TriggerTest();
    }

    public override void PreviousTest()
    {
        StopTest();
        m_CurrentTestIndex = int.Max(int.Min(m_CurrentTestIndex, m_TestCount) - 1, 0);
        TriggerTest();
    }

    public override void ResetTest()
    {
        StopTest();
        m_CurrentTestIndex = NO_TEST;
        m_LevelBuilder.DestroyLevel();
    }

    /// <summary>Makes a seed the current one without building it, and widens the range towards it if need be.</summary>
    public virtual void SetSeed(int seed)
    {
        StopTest();
        if (seed < m_StartSeed) (m_TestCount, m_StartSeed) = (m_TestCount + m_StartSeed - seed, seed);
        else if (seed > m_StartSeed + m_TestCount) m_TestCount = seed - m_StartSeed + 1;
        m_CurrentTestIndex = seed - m_StartSeed;
    }

    /// <summary>Replaces the builder's level with that of a seed, the current one by default.</summary>
    public virtual void TriggerTest(int? seed = null)
    {
        m_LevelBuilder.DestroyLevel();
        m_LevelBuilder.CreateLevel((uint)(seed ?? CurrentSeed));
        TestTriggered?.Invoke();
    }

    private IEnumerator<Wait> RunTests()
    {
        while (m_IsTesting)
        {
            m_CurrentTestIndex++;
            TriggerTest();
            if (CanNextTest) yield return Wait.Seconds(m_DelayBetweenTest);
            else m_IsTesting = false;
        }
    }
}
