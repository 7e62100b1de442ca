using System.Reflection;

namespace Pelora.Studio;

/// <summary>Finds and runs takes: the public static methods of this program whose one parameter is a given type.</summary>
internal static class Takes
{
    /// <summary>Runs, side by side, the takes whose <c>Class.Method</c> contains <paramref name="name"/>; returns an exit code.</summary>
    public static int Run<T>(string name, Func<T> makeArgument)
    {
        var takes = typeof(Takes).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.GetParameters() is [var only] && only.ParameterType == typeof(T))
            .Where(method => NameOf(method).Contains(name, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (takes.Count == 0)
        {
            Console.Error.WriteLine($"Nothing is named like '{name}'.");
            return 1;
        }

        return takes.AsParallel().Count(take => !TryRun(take, makeArgument())) == 0 ? 0 : 1;
    }

    private static string NameOf(MethodInfo take) => $"{take.DeclaringType!.Name}.{take.Name}";

    private static bool TryRun<T>(MethodInfo take, T argument)
    {
        try
        {
            using var owned = argument as IDisposable;
            take.CreateDelegate<Action<T>>()(argument);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{NameOf(take)} failed: {error}");
            return false;
        }
    }
}
