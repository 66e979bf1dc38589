namespace Tessel.MobileToolkit.Sdk;

/// <summary>The way to the phone's own classes: the toolkit's plug-in and the system's services.</summary>
public interface IAndroidBridge
{
    /// <summary>The class that hosts the engine on the phone; its static field "currentActivity" is the running activity.</summary>
    IAndroidObject PlayerClass { get; }

    /// <summary>A class by its full name. Its members are the static ones.</summary>
    IAndroidObject OpenClass(string name);
}
