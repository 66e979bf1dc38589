using System.Runtime.CompilerServices;

public static class TypeExtensions
{
    /// <summary>Every type of the program that can be assigned to the given one: itself, subclasses and implementers, abstract or not.</summary>
    public static List<Type> GetAllInheritedTypes(this Type type) => [.. ProgramAssemblies.AssignableTo(type)];

    /// <summary>Runs a type's static initialisation, unless it has run. That happens once in a process, not once in a run.</summary>
    public static void CallStaticConstructor(this Type type) => RuntimeHelpers.RunClassConstructor(type.TypeHandle);

    public static void CallStaticConstructorOfInheritedTypes(this Type type) => type.GetAllInheritedTypes().ForEach(CallStaticConstructor);
}
