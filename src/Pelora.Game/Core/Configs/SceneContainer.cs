namespace Pelora.Game.Core.Configs;

/// <summary>Makes its scene's canvas the parent of popups when the scene starts, and registers itself if it is a config.</summary>
public abstract class SceneContainer : Component
{
    public required Node popupCanvas;

    protected override void OnStart()
    {
        if (this is IConfig config)
        {
            ConfigProviderService.Current.RegisterConfig(config);
        }

        TakePopups();
    }

    protected void TakePopups() => MainContainer.Current.PopupParentTransform = popupCanvas;
}
