/*
 * Ties each path constant to the method that builds its node. Registration has to come before
 * those paths are instantiated, as DigitalContentTaskPopup does for its rows and dividers.
 */
namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>Registers the products' nodes and lists, and the album.</summary>
public sealed class DigitalContentFeature : IFeature
{
    public void Register(Catalog catalog)
    {
        catalog.Template(DigitalContentIcon.Path, DigitalContentTemplates.Icon);
        catalog.Template(DigitalContentTaskPopup.Path, DigitalContentTemplates.Popup);
        catalog.Template(DigitalContentRow.Path, DigitalContentTemplates.Row);
        catalog.Template(DigitalContentTaskPopup.DividerPath, DigitalContentTemplates.Divider);
        catalog.Template(AlbumPopup.Path, DigitalContentTemplates.Album);
    }
}
