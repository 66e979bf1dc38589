namespace Tessel.MobileToolkit.Sdk;

/// <summary>A reference to an object or a class on the phone's side, whose members are reached by name.</summary>
public interface IAndroidObject : IDisposable
{
    void Call(string method, params object[] arguments);

    T Call<T>(string method, params object[] arguments);

    T GetField<T>(string name);
}
