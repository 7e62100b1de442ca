namespace Pelora.Engine.Scenes;

/// <summary>Templates and settings assets by path.</summary>
public static class Resources
{
    /// <summary>This run's catalog; registering a path or a scene name again replaces it.</summary>
    public static Catalog Catalog => RunState.Of<Catalog>();

    public static IEnumerable<string> SceneNames => Catalog.Scenes.Keys;

    public static bool HasScene(string name) => Catalog.Scenes.ContainsKey(name);

    /// <summary>The asset at the path, or null when there is none of that type.</summary>
    public static T? Find<T>(string path)
        where T : class => Catalog.Assets.GetValueOrDefault(path)?.Value as T;

    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered as '{path}'.");

    /// <summary>The template at the path; <typeparamref name="T"/> may be any base of what it builds.</summary>
    public static ITemplate<T> Template<T>(string path)
        where T : class, ISceneObject => Load<ITemplate<T>>(path);

    /// <summary>Instantiates the template at the path, whatever it builds, and returns its root.</summary>
    public static Node Instantiate(string path, Node? parent = null) => Template<ISceneObject>(path).Instantiate(parent).Node;

    /// <summary>Instantiates the template at the path under this node, names its root, and returns this node.</summary>
    public static T WithInstance<T>(this T parent, string path, string name)
        where T : Node
    {
        Instantiate(path, parent).Name = name;
        return parent;
    }

    internal static Node BuildScene(string name) => Catalog.Scenes[name]();
}
