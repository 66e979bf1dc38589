using Engine.UI;
using Tessel.Core.Singletons;

namespace Tessel.Widgets;

/// <summary>Flashes the whole screen. Its entity holds a canvas and an image, whose alpha follows a curve.</summary>
public class FlashEffect : SingletonBehaviour<FlashEffect>
{
    private const string TEMPLATE_NAME = "FlashEffect";
    private const int SORTING_ORDER = 500;

    private static readonly AnimationCurve CURVE_DEFAULT = new(new Keyframe(0, 1, 1, -1), new Keyframe(1, 0, -1, 1));

    public float m_Duration = 0.5f;
    public Color m_Color = Color.White;
    public AnimationCurve? m_AlphaAnimationCurve = CURVE_DEFAULT;
    public Sprite? m_Sprite;
    public float m_Delay;

    private Routine? m_FlashRoutine;

    /// <summary>A flash ready for a scene. <see cref="GlobalFlash"/> uses it unless the resources hold a template "FlashEffect".</summary>
    public static Template Template => new(static () =>
        Entity.Element(TEMPLATE_NAME, new Canvas { SortingOrder = SORTING_ORDER }, new Image { RaycastTarget = false }, new FlashEffect()));

    private Image Image => field ??= Entity.Get<Image>();
    private Canvas Canvas => field ??= Entity.Get<Canvas>();

    /// <summary>Flashes from anywhere, making the flash's entity when the scene has none.</summary>
    public static void GlobalFlash(float duration = 0.5f, Color? color = null, AnimationCurve? curve = null, Sprite? sprite = null)
    {
        if (!IsCreated() && !IsCreated(search: true)) (Resources.Find<Template>(TEMPLATE_NAME) ?? Template).Instantiate();
        Instance.Flash(duration, color ?? Color.White, curve ?? CURVE_DEFAULT, sprite);
    }

    /// <summary>The older name of <see cref="GlobalFlash"/>.</summary>
    public static void StaticFlash(float duration = 0.5f, Color? color = null, AnimationCurve? curve = null, Sprite? sprite = null)
    {
        Debug.LogWarning("[Flash] FlashEffect.StaticFlash method is deprecated, call FlashEffect.GlobalFlash instead");
        GlobalFlash(duration, color, curve, sprite);
    }

    /// <summary>Starts a flash in place of any other. What is left out comes from the fields.</summary>
    public void Flash(float? duration = null, Color? color = null, AnimationCurve? curve = null, Sprite? sprite = null, float? delay = null)
    {
        StopFlashRoutine();
        curve ??= m_AlphaAnimationCurve ?? CURVE_DEFAULT;
        m_FlashRoutine = StartRoutine(FlashRoutine(duration ?? m_Duration, color ?? m_Color, curve, sprite ?? m_Sprite, delay ?? m_Delay));
    }

    public void SimpleFlash() => Flash();

    /// <summary>Stops the flash where it is.</summary>
    public void StopFlashRoutine() => m_FlashRoutine?.Stop();

    protected override void OnCreate() => Canvas.Enabled = false;

    // The flash ends with its entity's activity, and would otherwise come back at the alpha where it stopped.
    protected override void OnDisable()
    {
        StopFlashRoutine();
        if (!Canvas.Enabled) return;

        Image.Color = Image.Color.WithAlpha(0);
        Canvas.Enabled = false;
    }

    private IEnumerator<Wait> FlashRoutine(float duration, Color color, AnimationCurve curve, Sprite? sprite, float delay)
    {
        yield return Wait.Seconds(delay);

        Canvas.Enabled = true;
        Image.Sprite = sprite;
        for (var clock = 0f; clock <= duration;)
        {
            Image.Color = color.WithAlpha(curve.Evaluate(Maths.InverseLerp(0, duration, clock)));
            clock += Time.Delta;
            yield return Wait.NextFrame;
        }

        Image.Color = color.WithAlpha(curve.Evaluate(1));
        Canvas.Enabled = false;
    }
}
