/*
 * Writes each event to the log as a dictionary of its parameters, unless collection has been
 * switched off.
 */
using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>Records events while collection is on.</summary>
internal sealed class FirebaseStandIn(ServiceLog log) : IFirebaseSdk
{
    private bool m_Collects = true;

    public void SetCollectionEnabled(bool enabled) => m_Collects = enabled;

    public void LogEvent(string name, params IReadOnlyList<FirebaseParameter> parameters)
    {
        // Two parameters of the same name make ToDictionary throw, though only while collection is
        // on.
        if (m_Collects) log.Append("Firebase", name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
    }
}
