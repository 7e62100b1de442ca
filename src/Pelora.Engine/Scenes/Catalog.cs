namespace Pelora.Engine.Scenes;

/// <summary>Where features register what <see cref="Stage"/> and <see cref="Resources"/> build on demand.</summary>
public sealed class Catalog
{
    internal Dictionary<string, Func<Node>> Scenes { get; } = [];

    internal Dictionary<string, Lazy<object>> Assets { get; } = [];

    /// <summary>A scene is one tree; its root takes the scene's name.</summary>
    public void Scene(string name, Func<Node> build) => Scenes[name] = () => build().Named(name);

    /// <summary>A template, named after the last segment of its path.</summary>
    public void Template<T>(string path, Func<T> build)
        where T : class, ISceneObject => Asset(path, () => new Template<T>(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>A settings asset: built on first use, and the same object for the rest of the run.</summary>
    public void Asset<T>(string path, Func<T> build)
        where T : class => Assets[path] = new Lazy<object>(build, LazyThreadSafetyMode.None);
}
