using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morwick.Engine;

/// <summary>
/// The writable static fields of an assembly: singletons, static events and flags. None has an initialiser, so putting them
/// all back to their defaults lets one process quit the game and start it again.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Assembly, FieldInfo[]> fieldsByAssembly = [];

    public static IReadOnlyList<FieldInfo> Fields(Assembly assembly) => fieldsByAssembly.GetValue(assembly, Collect);

    public static void Reset(Assembly assembly)
    {
        foreach (var field in Fields(assembly))
            field.SetValue(null, null);
    }

    // A generic base such as a singleton's has one set of statics for each class that derives from it.
    private static FieldInfo[] Collect(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<') && !type.IsEnum)
            .Where(type => type.Namespace?.StartsWith("Morwick", StringComparison.Ordinal) == true)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral),
    ];

    private static IEnumerable<Type> WithBases(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
            yield return current;
    }
}
