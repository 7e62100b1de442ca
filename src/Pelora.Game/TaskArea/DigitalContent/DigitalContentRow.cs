/*
 * Shows one item and switches between its download part and its play part. Setup chooses by the
 * stored labels, and a finished download calls back into ShowDownloaded, so the row changes over
 * without the list being rebuilt.
 */
namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>One item in a product's list, with a download button until it has been downloaded.</summary>
public sealed class DigitalContentRow : Component
{
    public const string Path = "Zenthorn/DigitalContent/ContentRow";

    public required DigitalContentPreDownload preDownloadObject;
    public required DigitalContentAfterDownload afterDownloadObject;
    public required Node downloadTimeObject;
    public required Label title;
    public required Label description;
    public required Image icon;

    public void Setup(DigitalContentAssetModel item)
    {
        title.Text = item.Title;
        description.Text = item.Description;
        icon.Sprite = item.Icon;
        if (DigitalContentPrefs.DownloadedLabels.Contains(item.TaskAssetLabel))
        {
            ShowDownloaded(item);
            return;
        }

        CloseAllSections();
        // The callback runs after the label has been saved, so a later Setup for the same item
        // goes straight to the downloaded state.
        preDownloadObject.Setup(item, () => ShowDownloaded(item));
        preDownloadObject.Node.Active = true;
    }

    public void CloseAllSections() => preDownloadObject.Node.Active = afterDownloadObject.Node.Active = downloadTimeObject.Active = false;

    /// <summary>
    /// Everything is switched off first, so that the download part does not stay visible beside the
    /// buttons.
    /// </summary>
    private void ShowDownloaded(DigitalContentAssetModel item)
    {
        CloseAllSections();
        afterDownloadObject.Setup(item);
        afterDownloadObject.Node.Active = true;
    }
}
