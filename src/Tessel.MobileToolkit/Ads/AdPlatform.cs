namespace Tessel.MobileToolkit.Ads;

/// <summary>The adapter of an ad network. The ad settings name the class, which needs a parameterless constructor.</summary>
public abstract class AdPlatform
{
    public bool HasPreinitialization => _HasPreinitialization;

    protected abstract bool _HasPreinitialization { get; }

    /// <summary>Whether <see cref="_InitializeRoutine"/> runs instead of <see cref="_Initialize"/>.</summary>
    protected virtual bool _AsynchronousInitialization => false;

    public abstract void SetConsent(bool consent);

    /// <summary>Runs before consent is asked, on a platform that has a pre-initialisation.</summary>
    public virtual IEnumerator<Wait> Preinitialize()
    {
        AdSettings.LoadSettingsIntoObject(this);
        if (!_HasPreinitialization) yield break;

        Debug.LogWarning("[AdPlatform] Your platform requires a preinitialization but the Preinitialize method hasn't been defined. " +
            "This will lead to a hanging application.");
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> Initialize()
    {
        if (!_AsynchronousInitialization) _Initialize();
        else if (_InitializeRoutine() is { } routine) yield return Wait.For(routine);
    }

    /// <summary>Runs once the ad objects exist.</summary>
    public virtual void PostInitialization() { }

    public abstract BaseBannerAd CreateBanner(AdManager m);

    public abstract BaseInterstitialAd CreateInterstitial(AdManager m);

    public abstract BaseRewardedAd CreateRewardedVideo(AdManager m);

    protected virtual void _Initialize() { }

    protected virtual IEnumerator<Wait>? _InitializeRoutine() => null;
}
