using System.Reflection;

namespace Engine;

/// <summary>Which fields of a type <see cref="Json"/> stores, and under which names.</summary>
internal static class StoredFields
{
    private const BindingFlags DECLARED = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, (string Name, FieldInfo Field)[]> s_ByType = [];

    /// <summary>The fields in the order of their declaration, those of base classes first.</summary>
    public static (string Name, FieldInfo Field)[] Of(Type type)
    {
        if (s_ByType.TryGetValue(type, out var fields)) return fields;

        var inherited = type.BaseType is null ? [] : Of(type.BaseType);
        var own = type.GetFields(DECLARED).Where(IsStored).OrderBy(field => field.MetadataToken).Select(field => (NameOf(field), field));
        return s_ByType[type] = [.. inherited, .. own];
    }

    /// <summary>The element type of an array or a list; null for anything else.</summary>
    public static Type? ElementOf(Type type)
    {
        if (type.IsSZArray) return type.GetElementType();
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;
    }

    private static bool IsStored(FieldInfo field) =>
        (field.DeclaringType!.IsValueType || field is { IsPublic: true, IsInitOnly: false } || field.IsDefined(typeof(StoredAttribute)))
        && CanStore(field.FieldType);

    // What lives in the scene, and the class library's own classes (dictionaries, delegates), have no stored form.
    private static bool CanStore(Type type)
    {
        if (ElementOf(type) is { } element) return CanStore(element);
        if (type.IsValueType || type == typeof(string) || type.IsAssignableTo(typeof(Asset))) return true;

        return !type.IsAbstract && !type.IsArray && type.Namespace?.Split('.')[0] != nameof(System) && type != typeof(Entity)
            && !type.IsAssignableTo(typeof(Component)) && !type.IsAssignableTo(typeof(Transform)) && !type.IsAssignableTo(typeof(Template))
            && !type.IsAssignableTo(typeof(Delegate));
    }

    // The field behind a property X is named "<X>k__BackingField".
    private static string NameOf(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
