/*
 * Maps three paths to the parameterless builders in PopupTemplates, so that the popups can be
 * opened by path.
 */
namespace Pelora.Game.Core.Popups;

/// <summary>Registers the shared dialogs.</summary>
public sealed class PopupsFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Template(MessagePopup.Path, PopupTemplates.Message);
        catalog.Template(AnimatedError.Path, PopupTemplates.Error);
        catalog.Template(LoadingPopup.Path, PopupTemplates.Spinner);
    }
}
