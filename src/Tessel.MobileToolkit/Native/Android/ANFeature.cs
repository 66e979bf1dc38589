using Tessel.MobileToolkit.Sdk;

namespace Tessel.MobileToolkit.Native.Android;

/// <summary>A native feature on Android, with the plug-in's object that does its work.</summary>
public abstract class ANFeature : Component
{
    private IAndroidObject? m_Object;

    /// <summary>The plug-in's method that gives the feature's object, if it has one.</summary>
    protected virtual string? m_FeatureName => null;

    protected IAndroidObject Plugin => m_Object ?? throw new InvalidOperationException($"{GetType().Name} has no object in the plug-in.");

    public virtual void Initialize(IAndroidObject core)
    {
        if (m_FeatureName is { } name) m_Object = core.Call<IAndroidObject>(name);
    }
}
