namespace Tessel.MobileToolkit;

/// <summary>
/// The entry class of an adapter module. Its static constructor registers it with
/// <see cref="MobileToolkitManager.AddInstantiablePlatform"/>, so the start-up need not know it.
/// </summary>
public interface IInstantiablePlatform
{
    /// <summary>The kinds of adapter, in the order in which they start.</summary>
    enum PlatformType
    {
        Analytics,
        Attribution,
        ExtraAds,
        Notification,
        Other,
    }

    /// <summary>Sets the adapter up on the entity made for it. The start-up waits for the routine to end.</summary>
    IEnumerator<Wait> Instantiate(Entity platformObject);

    string GetName();
}
