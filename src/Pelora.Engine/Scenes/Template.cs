namespace Pelora.Engine.Scenes;

/// <summary>A named recipe for a tree; <typeparamref name="T"/> is its root, or the component on its root that callers want.</summary>
public interface ITemplate<out T>
    where T : class, ISceneObject
{
    string Name { get; }

    /// <summary>A copy that is built once and never goes on stage, for reading the template's tag, place or parts.</summary>
    T Prototype { get; }

    /// <summary>
    /// Builds a fresh tree named <c>Name(Clone)</c>, lets <paramref name="prepare"/> adjust it, and only then puts it under
    /// <paramref name="parent"/>, or in the scene, where its components are created.
    /// </summary>
    T Instantiate(Node? parent = null, Action<T>? prepare = null);
}

/// <inheritdoc cref="ITemplate{T}"/>
public sealed class Template<T>(string name, Func<T> build) : ITemplate<T>
    where T : class, ISceneObject
{
    public string Name => name;

    public T Prototype => field ??= build().Named(name);

    public T Instantiate(Node? parent = null, Action<T>? prepare = null)
    {
        var copy = build().Named($"{name}(Clone)");
        prepare?.Invoke(copy);
        copy.Node.SetParent(parent ?? Stage.Scene);
        return copy;
    }
}
