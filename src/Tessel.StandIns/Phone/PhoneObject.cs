using Tessel.MobileToolkit.Sdk;

namespace Tessel.StandIns;

/// <summary>An object on the stand-in phone's side: a table of members by name. As on a phone, asking for one that it lacks is an error.</summary>
internal sealed class PhoneObject : IAndroidObject
{
    public Dictionary<string, Action<object[]>> Methods { get; } = [];

    /// <summary>The fields, and the methods that always give the same result.</summary>
    public Dictionary<string, object> Values { get; } = [];

    public void Call(string method, params object[] arguments) => Find(Methods, method)(arguments);

    public T Call<T>(string method, params object[] arguments) => (T)Find(Values, method);

    public T GetField<T>(string name) => (T)Find(Values, name);

    public void Dispose() { }

    private static T Find<T>(Dictionary<string, T> members, string name) =>
        members.TryGetValue(name, out var member) ? member : throw new MissingMemberException($"The phone's object has no member {name}.");
}
