/*
 * Drives the phone's vibrator through the system's own classes instead of a plug-in object.
 * Initialize must run first: it fetches the vibrator service twice, once from the activity for
 * vibrating and once from the application context for the hasVibrator check. Until then
 * HasVibration gives false and the vibrate calls do nothing.
 */
using Tessel.MobileToolkit.Sdk;

namespace Tessel.MobileToolkit.Native.Android;

/// <summary>Vibration on Android, straight from the system's service.</summary>
public sealed class Vibrations : ANFeature, IVibrations
{
    private const long SHORT_MILLISECONDS = 33;

    private IAndroidObject? m_Vibrator;
    private IAndroidObject? m_ContextObject;
    private IAndroidObject? m_ContextClass;
    private IAndroidObject? m_VibratorService;

    protected override string m_FeatureName => "Vibrations";

    /// <summary>
    /// The base method is not called, so Plugin has no object here and reading it throws.
    /// </summary>
    public override void Initialize(IAndroidObject core)
    {
        var activity = AndroidNative.Bridge.PlayerClass.GetField<IAndroidObject>("currentActivity");
        m_Vibrator = activity.Call<IAndroidObject>("getSystemService", "vibrator");
        m_ContextObject = activity.Call<IAndroidObject>("getApplicationContext");
        m_ContextClass = AndroidNative.Bridge.OpenClass("android.content.Context");
        m_VibratorService = m_ContextObject.Call<IAndroidObject>("getSystemService", m_ContextClass.GetField<string>("VIBRATOR_SERVICE"));
    }

    public bool HasVibration() => m_VibratorService?.Call<bool>("hasVibrator") ?? false;

    public void VibrateShort()
    {
        if (HasVibration()) VibrateMilliseconds(SHORT_MILLISECONDS);
    }

    public void VibrateMilliseconds(long ms) => m_Vibrator?.Call("vibrate", ms);

    protected override void OnDestroy() => m_ContextClass?.Dispose();
}
