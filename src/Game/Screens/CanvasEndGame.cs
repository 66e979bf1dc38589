using System.Globalization;

namespace quillfen.JAQ;

/// <summary>
/// The timed tap at the arrival line. A cursor sweeps a bar; where it stops decides what the squad's counter is multiplied by.
/// Nothing on this screen may take pointers, or the tap would not count.
/// </summary>
public sealed class CanvasEndGame : BaseCanvas
{
    // The zones of the bar, in the cursor's local x.
    public const float GREAT_FROM = 57;
    public const float PERFECT_FROM = 120;
    public const float PERFECT_TO = 150;
    public const float GREAT_TO = 221;

    private const string SUFFIX = "x";

    // The seconds in which the copy of the multiplier flies to the counter, and then shrinks into it.
    private const float FLIGHT = 0.5f;
    private const float SHRINKING = 0.4f;

    private static readonly string[] CHEERS_WORDS = ["ALMOST", "GREAT", "PERFECT"];

    /// <summary>The seconds of one sweep.</summary>
    public float m_PingPongDelay = 0.55f;

    /// <summary>The least and the most seconds for which the cursor runs on after the press.</summary>
    public Vector2 m_RandomDelayBeforeTouch = new(0.02f, 0.07f);

    public Color m_Color_ALMOST;
    public Color m_Color_GREAT;
    public Color m_Color_PERFECT;

    /// <summary>The copy of the multiplier that flies to the squad's counter.</summary>
    public required Label m_TextMultiplicatorInstance;

    public required Image m_ImageCursor;
    public required Label m_MultiplicatorText;
    public required Label m_Cheers_Text;
    public required Label m_TapToShoot_Text;

    /// <summary>Where the cursor's path begins. Both edges are siblings of the cursor.</summary>
    public required Transform m_FirstEdge;

    public required Transform m_SecondEdge;

    private bool m_Touch;
    private float m_Multiplicator = 1;
    private ShootRating m_ShootRating;

    public ShootRating Rating => m_ShootRating;

    protected override void OnFirstFrame()
    {
        SimpleGameControls.OnPress += StopTouch;
        GameManager.Instance.OnStateChanged += AbandonOnMenu;
    }

    protected override void OnDestroy() => SimpleGameControls.OnPress -= StopTouch;

    protected override void OnUpdate()
    {
        if (!_Shown) return;

        CheckCursorPosition();
        UpdateMultiplicator();
        UpdateMultiplicatorText();
    }

    protected override IEnumerator<Wait> _Show()
    {
        foreach (var label in (Label[])[m_TextMultiplicatorInstance, m_Cheers_Text, m_MultiplicatorText]) Shrink(label);
        m_TapToShoot_Text.Transform.LocalScale = Vector3.One;
        m_ImageCursor.Transform.KillTweens();
        m_ImageCursor.Transform.LocalPosition = m_FirstEdge.LocalPosition;
        MoveToSecondPosition();
        m_Touch = false;
        yield break;
    }

    private static void Shrink(Label label)
    {
        label.Transform.KillTweens();
        label.Transform.LocalScale = Vector3.Zero;
    }

    private void MoveToFirstPosition() => SweepTo(m_FirstEdge).OnComplete(MoveToSecondPosition);

    private void MoveToSecondPosition() => SweepTo(m_SecondEdge).OnComplete(MoveToFirstPosition);

    // In the bar's own space, so that neither the bar's entrance nor resizing the window can throw the cursor off it.
    private Tween SweepTo(Transform edge) => m_ImageCursor.Transform.TweenLocalMove(edge.LocalPosition, m_PingPongDelay).Ease(Ease.Linear);

    private void CheckCursorPosition() => m_ShootRating = m_ImageCursor.Transform.LocalPosition.X switch
    {
        >= PERFECT_FROM and < PERFECT_TO => ShootRating.PERFECT,
        >= GREAT_FROM and < GREAT_TO => ShootRating.GREAT,
        _ => ShootRating.ALMOST,
    };

    private void UpdateMultiplicator() => m_Multiplicator = m_ShootRating switch
    {
        ShootRating.PERFECT => 2,
        ShootRating.GREAT => 1.25f,
        _ => 1,
    };

    private void UpdateMultiplicatorText()
    {
        m_MultiplicatorText.Color = m_Cheers_Text.Color = m_ShootRating switch
        {
            ShootRating.PERFECT => m_Color_PERFECT,
            ShootRating.GREAT => m_Color_GREAT,
            _ => m_Color_ALMOST,
        };
        m_MultiplicatorText.SetNumber(m_Multiplicator, prefix: SUFFIX, culture: CultureInfo.CurrentCulture);
    }

    private void StopTouch(Vector2 position)
    {
        if (!_Shown || m_Touch) return;

        m_Touch = true;
        CallAfter(CosmeticRandom.Range(m_RandomDelayBeforeTouch.X, m_RandomDelayBeforeTouch.Y), Touch);
    }

    private void Touch()
    {
        AudioManager.Play(AudioEvents.S_ValidationEndGame);
        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
        m_ImageCursor.Transform.KillTweens();

        foreach (var label in (Label[])[m_MultiplicatorText, m_Cheers_Text, m_TapToShoot_Text]) Shrink(label);
        m_Cheers_Text.Text = CHEERS_WORDS[(int)m_ShootRating];
        m_Cheers_Text.Transform.TweenScale(1, 0.2f).Ease(Ease.OutBounce);
        m_MultiplicatorText.Transform.TweenScale(1, 0.2f).Ease(Ease.OutBounce);
        CallAfter(0.21f, HideText);

        FlyToCounter();
        CallAfter(1.4f, UpgradePlayerValue);
        InterfaceManager.Instance.onShootInEndGame?.Invoke();
        InterfaceManager.Instance.HideCanvasEnd();
    }

    private void FlyToCounter()
    {
        (m_TextMultiplicatorInstance.Text, m_TextMultiplicatorInstance.Color) = (m_MultiplicatorText.Text, m_Cheers_Text.Color);

        var flyer = m_TextMultiplicatorInstance.Transform;
        flyer.KillTweens();
        (flyer.Position, flyer.LocalScale) = (m_MultiplicatorText.Transform.Position, Vector3.One);
        // The counter is still settling as the camera swings round, so the copy aims where it is now, in every frame, and stays over
        // it until it has shrunk away. It rises before it swings across, so that it passes over the counter and not through it.
        var start = flyer.Position;
        Tweens.Value(flyer, 0, FLIGHT + SHRINKING, FLIGHT + SHRINKING, elapsed =>
            {
                var (share, end) = (float.Min(elapsed / FLIGHT, 1), AboveCounter());
                flyer.Position = new(float.Lerp(start.X, end.X, Ease.InQuad.Evaluate(share)), float.Lerp(start.Y, end.Y, Ease.OutQuad.Evaluate(share)), end.Z);
            })
            .Ease(Ease.Linear).Target(flyer).Delay(0.5f);
        flyer.TweenScale(0, SHRINKING).Delay(0.5f + FLIGHT);
    }

    // It lands on the counter's upper edge, where the counter is drawn, so that both stay legible until it has gone into it.
    private Vector3 AboveCounter()
    {
        var counter = PlayerBehaviour.Instance.ShooterUserInterface.Text.RectTransform;
        var camera = CameraBehaviour.Camera;
        var (middle, top) = (counter.Position, counter.TransformPoint(counter.Rect.Center.WithZ() with { Y = counter.Rect.YMax }));
        var rise = counter.Entity.FindInParents<Canvas>()?.Root.Rise ?? 0;
        var pixel = camera.WorldToScreen(middle).XY with { Y = camera.WorldToScreen(top).Y + rise };
        var flyer = m_TextMultiplicatorInstance.RectTransform;
        var halfHeight = Vector3.TransformNormal(new(0, m_TextMultiplicatorInstance.TextSize.Y / 2, 0), flyer.LocalToWorld).Y;
        return (pixel + new Vector2(0, 1.2f * halfHeight)).WithZ();
    }

    private void HideText() => Shrink(m_MultiplicatorText);

    private void UpgradePlayerValue()
    {
        var squad = PlayerBehaviour.Instance;
        HapticsManager.Instance.Haptics(HapticPreset.LightImpact);
        AudioManager.Play(AudioEvents.S_UpdateUnitValue);
        squad.Unit = Maths.RoundToInt(m_Multiplicator * squad.Unit);
        squad.ShooterUserInterface.UpdateUI();
    }

    // The squad that was charging has gone with its level; nothing that is still pending may reach the next one.
    private void AbandonOnMenu(State state)
    {
        if (state != State.MENU || GameManager.Instance.PreviousState != State.INGAME) return;

        CancelCalls();
        m_ImageCursor.Transform.KillTweens();
        AudioManager.Stop(AudioEvents.ChargeBeam);
        AudioManager.Stop(AudioEvents.Win);
        Hide();
    }
}
