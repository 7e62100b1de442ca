/*
 * Lists a product's items in a scrolling column, in the order given, and closes itself from its
 * button.
 */
using Pelora.Game.Core.Popups;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>The list of a product's items.</summary>
public sealed class DigitalContentTaskPopup : BackKeyButton
{
    public const string Path = "Zenthorn/DigitalContent/DigitalContentTaskPopup";
    public const string DividerPath = "Zenthorn/DigitalContent/Divider";

    public required Node content;
    public required Button button;
    public required AudioSource invitation;

    protected override Button BackButton => button;

    /// <summary>
    /// Rows are added to what is already there, so a second call would extend the list. Each item
    /// brings a divider, the last one included: three items make six children.
    /// </summary>
    public void Setup(IEnumerable<DigitalContentAssetModel> digitalContentAssetModels)
    {
        foreach (var item in digitalContentAssetModels)
        {
            Resources.Template<DigitalContentRow>(DigitalContentRow.Path).Instantiate(content).Setup(item);
            Resources.Instantiate(DividerPath, content);
        }
    }

    protected override void OnCreate() => button.Clicked += () => PopupManager.Close(this);
}
