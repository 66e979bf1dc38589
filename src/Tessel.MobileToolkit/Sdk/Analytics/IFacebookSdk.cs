namespace Tessel.MobileToolkit.Sdk;

/// <summary>Facebook's app events.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    /// <param name="done">Called when the attempt is over; <see cref="IsInitialized"/> then tells how it went.</param>
    void Initialize(Action done);

    void ActivateApp();

    void SetAdvertiserIDCollection(bool enabled);

    void SetAutomaticLogging(bool enabled);

    /// <summary>Switches off the service's logging of what the user touches, if the scene has any.</summary>
    void DisableInteractionLogging();

    void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters);
}
