namespace Pelora.Game.Core.RemoteConfig;

/// <summary>Creates the implementations of an interface.</summary>
public static class ReflectionUtils
{
    public static List<T> FindImplementations<T>() =>
        NativeLangConversions.GetImplementingClasses(typeof(T)).ConvertAll(type => (T)Activator.CreateInstance(type)!);
}
