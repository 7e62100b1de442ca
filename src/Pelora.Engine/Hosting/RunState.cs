using System.Diagnostics.CodeAnalysis;

namespace Pelora.Engine.Hosting;

/// <summary>
/// Holds, by type, everything that lives for one run of the app, so that static facades keep no state of their own.
/// An <see cref="IFrameWork"/> joins the frame loop; an <see cref="IDisposable"/> is disposed at quit, newest first.
/// </summary>
public static class RunState
{
    /// <summary>This run's <typeparamref name="T"/>, created on first use.</summary>
    public static T Of<T>()
        where T : class, new() => Find<T>() ?? Set(new T());

    /// <summary>The <typeparamref name="T"/> that the host or start-up has <see cref="Set{T}"/>.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    public static T? Find<T>()
        where T : class => (T?)Runtime.Current.FindState(typeof(T));

    [return: NotNull]
    public static T Set<T>(T value)
        where T : class
    {
        Runtime.Current.SetState(typeof(T), value);
        return value;
    }
}
