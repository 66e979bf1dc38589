/*
 * Switches analytics collection and logs named events; omitting the parameters passes an empty
 * list.
 */
namespace Tessel.MobileToolkit.Sdk;

/// <summary>Firebase's analytics.</summary>
public interface IFirebaseSdk
{
    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params IReadOnlyList<FirebaseParameter> parameters);
}
