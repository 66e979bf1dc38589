using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Sdk;
using Tessel.StandIns;

namespace Playtest;

/// <summary>
/// Does at random whatever a user or a machine can do to the game. Chance alone would never get past the first level, so it has
/// moods: in some it lets the careful player go on, and it is quick to take over whenever something new comes up.
/// </summary>
internal sealed class Monkey(GameRun game, int seed)
{
    private const int FINGERS = 3;

    private static readonly Vector2Int[] s_Sizes = [new(540, 960), new(360, 640), new(1280, 720), new(100, 100), new(200, 1000), new(1200, 150)];

    private readonly Random m_Random = new(seed);
    private readonly Dictionary<string, int> m_Clicks = [];
    private Player? m_Player;
    private View m_View;
    private int m_FramesOfMood;
    private double m_ActionsPerFrame;

    /// <summary>The frames until the second half of a double click.</summary>
    private int m_EchoIn = -1;

    public IReadOnlyDictionary<string, int> Clicks => m_Clicks;

    /// <summary>The seconds that the next frame is to take, if it is no ordinary one.</summary>
    public float? Stall { get; private set; }

    private static MediationStandIn Ads => (MediationStandIn)Sdks.Current.Mediation!;

    /// <summary>Call it before every frame.</summary>
    public void Act()
    {
        Stall = null;
        Runtime.SetPaused(false);

        var view = Sight.Look();
        if (--m_FramesOfMood <= 0 || (view != m_View && Chance(0.6))) ChangeMood(view);
        m_View = view;

        m_Player?.Act(view);
        if (m_EchoIn-- == 0) Tap(0, Input.MousePosition);
        while (Chance(m_ActionsPerFrame)) DoSomething();
    }

    /// <summary>Lets go of everything, and leaves the machine in working order.</summary>
    public void Leave()
    {
        Stall = null;
        Runtime.SetPaused(false);
        Input.Feed.CancelAll();
        SetAdsFailing(load: false, display: false);
    }

    private static void SetAdsFailing(bool load, bool display)
    {
        foreach (var ads in (FullScreenStandIn[])[Ads.RewardedAds, Ads.Interstitials]) (ads.FailsToLoad, ads.FailsToDisplay) = (load, display);
    }

    private static void HitBackKey()
    {
        Input.Feed.SetKey(Key.Escape, true);
        Input.Feed.SetKey(Key.Escape, false);
    }

    // On the road a bout is short and rare, since nearly every one ends the level.
    private void ChangeMood(View view)
    {
        var isInLevel = view is View.Driving or View.Timing or View.Charging or View.Flight or View.Impact;
        var isCareful = Chance(isInLevel ? 0.75 : 0.2);
        m_Player = isCareful ? new(Chance(0.6) ? Style.Careful : Style.HandsOff, int.MaxValue, []) : null;
        m_ActionsPerFrame = isCareful ? 0 : Pick([0, 0.03, 0.03, 0.15, 0.15, 0.5]);
        m_FramesOfMood = isCareful ? m_Random.Next(120, 900) : m_Random.Next(10, isInLevel ? 60 : 300);
        SetAdsFailing(load: Chance(0.05), display: Chance(0.1));
        AdManager.SetMaxTimeBetweenFullScreenAds(Pick([5, 180]));
        if (isCareful) Input.Feed.CancelAll();
    }

    private void DoSomething()
    {
        var isDriving = m_View == View.Driving;
        switch (m_Random.Next(100))
        {
            case < 30 when m_View == View.Menu: Tap(0, Hand.Rest); break;
            case < 45 when !isDriving || Chance(0.03): PressButtons(); break;
            case < 45: Touch(0, Anywhere(), down: true); break;
            case < 55: Tap(0, Anywhere()); break;
            case < 80: Touch(m_Random.Next(FINGERS), Anywhere(), down: Chance(0.5)); break;
            case < 87 when !isDriving || Chance(0.1): HitBackKey(); break;
            case < 87: break;
            case < 92: Resize(Pick(s_Sizes)); break;
            case < 96: Runtime.SetPaused(true); break;
            case < 98: Stall = 5; break;
            default: Input.Feed.Scroll(m_Random.Next(-3, 4)); break;
        }
    }

    /// <summary>Taps a button that can be reached, and now and then a second one with another finger or the back key in the same frame.</summary>
    private void PressButtons()
    {
        List<Button> buttons = [.. Scene.FindAll<Button>().Where(button => Sight.Reach(button) is not null)];
        for (var finger = 0; finger < FINGERS && buttons.Count > 0 && (finger == 0 || Chance(0.25)); finger++)
        {
            var button = Pick(buttons);
            var name = $"{button.Entity.FindInParents<Canvas>()!.Root.Entity.Name}/{button.Entity.Name.TrimEnd("0123456789".ToCharArray())}";
            m_Clicks[name] = m_Clicks.GetValueOrDefault(name) + 1;
            Tap(finger, Sight.Reach(button)!.Value);
        }

        if (Chance(0.05)) HitBackKey();
        if (Chance(0.3)) m_EchoIn = m_Random.Next(12);
    }

    private static void Tap(int finger, Vector2 pixel)
    {
        Touch(finger, pixel, down: true);
        Touch(finger, pixel, down: false);
    }

    // The first finger is the mouse, as it is for the player.
    private static void Touch(int finger, Vector2 pixel, bool down)
    {
        if (finger > 0)
        {
            Input.Feed.SetFinger(finger, pixel, down);
            return;
        }

        Input.Feed.MoveMouse(pixel);
        Input.Feed.SetButton(MouseButton.Left, down);
    }

    private void Resize(Vector2Int size)
    {
        if (game.Desktop is { } desktop) desktop.Resize(size);
        else Screen.Resize(size);
    }

    /// <summary>A drag can leave the window.</summary>
    private Vector2 Anywhere() => Screen.Size * (new Vector2(m_Random.NextSingle(), m_Random.NextSingle()) * 1.2f - new Vector2(0.1f));

    private bool Chance(double probability) => m_Random.NextDouble() < probability;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[m_Random.Next(choices.Count)];
}
