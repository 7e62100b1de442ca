namespace Pelora.Game.Boot;

/// <summary>Registers the first scene and the older update notice.</summary>
public sealed class BootFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(PeloraApp.FirstScene, SplashScene.Build);
        catalog.Template(UpdateNotificationController.TemplatePath, UpdateTemplates.OlderNotice);
    }
}
