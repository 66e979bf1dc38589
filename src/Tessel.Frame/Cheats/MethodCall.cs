using System.Reflection;

namespace Tessel.Cheats;

/// <summary>A cheat method that has been found, with a default value for each of its parameters.</summary>
public sealed class MethodCall(MethodInfo method)
{
    public MethodInfo Method { get; } = method;

    public object?[] ParameterValues { get; } =
    [
        .. from parameter in method.GetParameters()
        select parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null,
    ];

    /// <summary>The method's first cheat attribute.</summary>
    internal CheatAttributeBase Attribute => field ??= Method.GetCustomAttributes<CheatAttributeBase>().First();
}
