namespace Tessel.MobileToolkit.Sdk;

/// <summary>A component that a phone plug-in can answer. Plug-ins know only the name of its entity and of the message.</summary>
public interface IPluginMessageReceiver
{
    static void Send(string entityName, string message, string argument)
    {
        foreach (var receiver in Scene.FindAll<IPluginMessageReceiver>())
        {
            if (receiver is Component component && component.Entity.Name == entityName) receiver.OnPluginMessage(message, argument);
        }
    }

    void OnPluginMessage(string message, string argument);
}
