/*
 * Scans the assemblies loaded at the time of the call and filters their types by ancestry and
 * kind. Nothing is cached, so each call repeats the scan.
 */
using System.Reflection;

namespace Pelora.Game.Core.Utilities;

/// <summary>Finds the types of the running program by what they derive from.</summary>
public static class ReflectionUtilities
{
    public static IEnumerable<Type> GetAllTypes() => AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes);

    /// <summary>
    /// A type is assignable from itself, so rootType is in the result too if it meets the
    /// condition.
    /// </summary>
    public static List<Type> GetTypesInheritingOf(Type rootType, Func<Type, bool> condition) =>
        [.. GetAllTypes().Where(rootType.IsAssignableFrom).Where(condition)];

    public static List<Type> GetEndImplementionsTypesInheritingOf(Type rootType) =>
        GetTypesInheritingOf(rootType, type => !type.IsInterface && !type.IsAbstract);

    public static List<Type> GetInterfaceTypesInheritingOf(Type rootType) =>
        GetTypesInheritingOf(rootType, type => type.IsInterface);

    /// <summary>
    /// Reflection reports interfaces as abstract, so they are included here.
    /// </summary>
    public static List<Type> GetAbstractTypesInheritingOf(Type rootType) =>
        GetTypesInheritingOf(rootType, type => type.IsAbstract);

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // The array holds null for each type that failed to load; OfType drops those and keeps
            // the rest.
            return partly.Types.OfType<Type>();
        }
    }
}
