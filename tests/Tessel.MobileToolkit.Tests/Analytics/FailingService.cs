using System.Reflection;

namespace Tessel.MobileToolkit.Tests;

/// <summary>A service that takes every call as another does, except one kind of call, on which it throws.</summary>
public class FailingService<T> : DispatchProxy where T : class
{
    private T m_Service = null!;
    private string m_FailingCall = "";

    /// <param name="failingCall">The name of the method that throws.</param>
    public static T Around(T service, string failingCall)
    {
        var proxy = Create<T, FailingService<T>>();
        var failing = (FailingService<T>)(object)proxy;
        (failing.m_Service, failing.m_FailingCall) = (service, failingCall);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        if (method!.Name == m_FailingCall) throw new InvalidOperationException($"The service fails on {method.Name}");

        try
        {
            return method.Invoke(m_Service, args);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } inner)
        {
            throw inner;
        }
    }
}
