using Engine.UI;
using quillfen.JAQ.Content;
using Tessel.Controls;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Common;
using Tessel.StandIns;

namespace Game.Tests;

/// <summary>The base of tests that play the real game, headless and with the stand-in services. Each begins with <see cref="Launch"/>.</summary>
public abstract class GameTest : EngineTest
{
    private StandInServices? m_Services;

    protected static Data Record => Data.Instance;
    protected static State CurrentState => GameManager.Instance.CurrentState;
    protected static PlayerBehaviour Squad => PlayerBehaviour.Instance;
    protected static Entity Level => LevelManager.Instance.Level!.Entity;

    /// <summary>A pixel on the road, clear of every button.</summary>
    protected static Vector2 OpenRoad => Screen.Size * new Vector2(0.5f, 0.4f);

    protected StandInServices Services => m_Services ?? throw new InvalidOperationException("The game has not been launched.");

    protected static T ScreenOf<T>() where T : BaseCanvas => Scene.Find<T>()!;

    /// <summary>Quits if need be, starts the game with consent given, and runs it until the menu takes input.</summary>
    /// <param name="prepare">Changes the stored record first.</param>
    /// <param name="afterKill">Whether the game that runs is killed, so that the next one finds only what it has written to the disk.</param>
    /// <param name="until">Runs only until this holds, from the first frame on, in place of until the menu takes input.</param>
    protected void Launch(Action<Data>? prepare = null, bool afterKill = false, Func<bool>? until = null)
    {
        Func<RuntimeOptions, RuntimeOptions> configure = options => CannonSquad.Options(options.DataFolder) with
        {
            Seed = options.Seed,
            Language = options.Language,
            IsDebugBuild = options.IsDebugBuild,
            ScreenSize = options.ScreenSize,
            Clock = new FrameClock(),
            Setup = () =>
            {
                m_Services = StandInServices.PlugIn();
                MobileToolkitProfile.Instance.SetConsent(true, true);
                if (prepare is null) return;

                var record = Save.Load<Data>();
                prepare(record);
                Save.Store(record);
            },
        };
        if (afterKill) RelaunchAfterKill(configure);
        else Relaunch(configure);
        if (until is not null)
        {
            RunUntil(until);
            return;
        }

        RunUntil(() => GameManager.IsCreated() && PlayerBehaviour.IsCreated());
        Settle();
    }

    /// <summary>Runs until the squad has its first cannon and no screen holds the input.</summary>
    protected void Settle() => RunUntil(() => (Squad.Unit > 0 || CurrentState != State.MENU) && !ControlManager.Instance.Locked);

    /// <summary>Clicks the button on or below an entity with the pointer, as soon as a player could.</summary>
    protected void Tap(Entity entity)
    {
        var middle = Vector2.Zero;
        RunUntil(IsWithinReach, limit: 10, $"{entity.Path} can be clicked");
        Click(middle);

        // A button that is still on its way in would slip from under the pointer.
        bool IsWithinReach()
        {
            if (entity.FindInChildren<Button>() is not { IsInteractable: true } button) return false;

            (var before, middle) = (middle, button.Entity.MiddlePixel);
            return Vector2.Distance(before, middle) < 1 && EventSystem.Raycast(middle)?.FindInParents<Button>() == button;
        }
    }

    protected void Tap(Component component) => Tap(component.Entity);

    protected void Tap<TScreen>(string buttonName) where TScreen : BaseCanvas => Tap(ScreenOf<TScreen>().Entity.GetNamed<Button>(buttonName));

    /// <summary>Sits through the video that has just been asked for, or closes it early.</summary>
    protected void WatchVideo(bool toTheEnd = true)
    {
        RunUntil(() => Services.Mediation.RewardedAds.IsOnScreen);
        var video = Scene.Find<ModalInput>()!.Entity;
        Tap(video.GetNamed<Button>(toTheEnd ? PlaceholderAds.REWARD_BUTTON : PlaceholderAds.CLOSE_BUTTON));
        Step(2);
    }

    /// <summary>Starts the level from the menu.</summary>
    protected void Play()
    {
        Settle();
        Click(OpenRoad);
        Assert.Equal(State.INGAME, CurrentState);
    }

    /// <summary>Leaves whatever is going on for the menu and a rebuilt level.</summary>
    protected void BackToMenu()
    {
        Settle();
        GameManager.Instance.InMenu();
        Settle();
    }

    /// <summary>Adds cannons until the squad has a number of them.</summary>
    protected static void Grow(int cannons)
    {
        while (Squad.Unit < cannons) Squad.AddEntity(TankSkin.Equipped.CanonBlueprint);
    }

    /// <summary>Takes everything off the road before the arrival line.</summary>
    protected static void ClearRoad()
    {
        var things = Level.FindAllInChildren<Component>()
            .Where(thing => thing is BaseObstacle or MovingTrap or BonusTank or KeyBehaviour or JumperBehaviour or BoostBehaviour);
        foreach (var thing in things.Where(thing => !thing.IsDestroyed && thing.Entity.Tag != Tags.END_WALL)) thing.Entity.DestroyImmediately();
    }

    /// <summary>Starts the level and brings a squad straight to the arrival line, where the timing screen shows.</summary>
    protected void Arrive(int cannons)
    {
        Settle();
        ClearRoad();
        Grow(cannons);
        var way = Vector3.Forward * (Level.FindInChildren<ArrivalLine>()!.Transform.Position.Z - 5);
        foreach (var mover in Level.FindAllInChildren<MoveForward>()) mover.Transform.Position += way;
        Play();
        RunUntil(() => Squad.End);
        Settle();
    }

    /// <summary>Taps while the cursor is at its edge, which multiplies by one, and waits for the end shot to leave.</summary>
    protected EndBullet FireEndShot()
    {
        var timing = ScreenOf<CanvasEndGame>();
        timing.m_RandomDelayBeforeTouch = Vector2.Zero;
        RunUntil(() => timing.m_ImageCursor.Transform.LocalPosition.X < CanvasEndGame.GREAT_FROM / 3);
        Click(OpenRoad);
        RunUntil(() => Squad.Entity.FindInChildren<EndBullet>() is not null);
        return Squad.Entity.FindInChildren<EndBullet>()!;
    }

    /// <summary>Goes from the menu to the win screen with a squad, and an end shot, of a size.</summary>
    protected void Win(int cannons)
    {
        Arrive(cannons);
        FireEndShot();
        RunUntil(() => CurrentState == State.WIN);
    }

    /// <summary>Goes from the menu to the lose screen.</summary>
    protected void Lose()
    {
        Play();
        Settle();
        Squad.TakeDamage(Squad.Unit);
        Assert.Equal(State.LOSE, CurrentState);
    }
}
