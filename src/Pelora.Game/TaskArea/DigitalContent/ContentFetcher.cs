using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>A component that loads a package while a popup covers the screen.</summary>
public abstract class ContentFetcher : Component
{
    protected RemoteAssetLoader Loader { get; } = new("Digital content >> Is downloading");

    /// <summary>Closes the cover when the load ends, and then uses the asset or reports that there is none.</summary>
    protected void Fetch<T>(string label, ISceneObject cover, Action<T> use)
        where T : class => FetchBehind(label, cover, use).Forget();

    private async Task FetchBehind<T>(string label, ISceneObject cover, Action<T> use)
        where T : class
    {
        // Not WhileAlive: the cover has to go even if this component went first.
        var asset = await Loader.Load<T>(label);
        PopupManager.Close(cover);

        // A list closed in this frame is still here until its end, but it has gone for the child.
        if (!IsAlive || PopupManager.IsGoing(Node))
        {
            return;
        }

        if (asset is null)
        {
            RemoteAssetLoader.ShowFailure(Loader.Failure);
            return;
        }

        use(asset);
    }
}
