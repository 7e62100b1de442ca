namespace Pelora.Engine.Scenes;

/// <summary>What is live: the current scene and the persistent nodes that outlast it.</summary>
public static class Stage
{
    /// <summary>Raised with a scene's name once its components have been created.</summary>
    public static event Action<string>? SceneLoaded
    {
        add => Graph.SceneLoaded += value;
        remove => Graph.SceneLoaded -= value;
    }

    /// <summary>The parent of the scene and of the persistent nodes.</summary>
    public static Node Root => Graph.Root;

    /// <summary>The current scene's own root, under which parentless things are made.</summary>
    public static Node Scene => Graph.Scene;

    public static string SceneName => Graph.SceneName;

    private static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string sceneName) => LoadAsync(sceneName).Progress = SceneLoad.Ready;

    /// <summary>
    /// Replaces the scene a frame later than <see cref="Load"/>, so that a loading screen is drawn first. Of two requests
    /// the later one holds. An unknown name is logged and the current scene stays.
    /// </summary>
    public static SceneLoad LoadAsync(string sceneName)
    {
        var load = new SceneLoad(sceneName);
        if (Resources.HasScene(sceneName))
        {
            Graph.PendingLoad?.Finish();
            Graph.PendingLoad = load;
        }
        else
        {
            Log.Error($"There is no scene named '{sceneName}'.");
            load.Finish();
        }

        return load;
    }

    /// <summary>Moves a node, or puts a new one, where scene changes leave it alone.</summary>
    public static T MakePersistent<T>(T target)
        where T : ISceneObject
    {
        target.Node.SetParent(Graph.Persistent);
        return target;
    }

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Root.Tree(includeInactive: false).FirstOrDefault(node => node.Name == name);

    public static IEnumerable<Node> FindAllWithTag(string tag) => Root.Tree(includeInactive: false).Where(node => node.Tag == tag);

    /// <summary>The first active node, or component on one, of that type.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>As <see cref="Find{T}"/>, for what the scene is known to hold.</summary>
    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{SceneName} has no active {typeof(T).Name}.");

    public static IEnumerable<T> FindAll<T>() => Root.FindAll<T>(includeInactive: false);
}
