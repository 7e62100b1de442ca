namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Turns types into names and back.</summary>
public static class NativeLangConversions
{
    public static Type? ConvertStringToType(string qualifiedName) => Type.GetType(qualifiedName, throwOnError: false);

    /// <summary>The qualified name without the assembly's version, so that a key made of it outlives an update.</summary>
    public static string ConvertTypeToString(Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    public static Type? GetImplementingClass(Type interfaceType) => GetImplementingClasses(interfaceType).FirstOrDefault();

    /// <summary>The game's own concrete classes; searching every library as well would slow the launch.</summary>
    public static List<Type> GetImplementingClasses(Type interfaceType) =>
        [.. typeof(NativeLangConversions).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && interfaceType.IsAssignableFrom(type))];
}
