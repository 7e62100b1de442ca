using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.Core.Configs;

/// <summary>The shared state of the whole run.</summary>
public sealed class MainContainer : IConfig
{
    public readonly OfflineContentReferenceContainer offlineContentReferenceContainer =
        Resources.Load<OfflineContentReferenceContainer>(OfflineContentReferenceContainer.Path);

    public static MainContainer Current => ConfigProviderService.Current.GetConfig<MainContainer>();

    /// <summary>Null until the splash has loaded it.</summary>
    public TaskArea.Products.ProductRepo ProductRepo { get; set; } = null!;

    /// <summary>The popup canvas of the last scene that had a <see cref="SceneContainer"/>; it dies with that scene.</summary>
    public Node? PopupParentTransform { get; set; }

    /// <summary>Set once the server layer can take requests; the splash waits for it.</summary>
    public bool IsJwtInitialized { get; set; }
}
