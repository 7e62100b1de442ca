using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>The part of a row that downloads its item, and shows how far that has got.</summary>
public sealed class DigitalContentPreDownload : ContentFetcher
{
    public required Slider progressBar;
    public required Button downloadButton;

    private DigitalContentAssetModel digitalContentAssetModel = new();
    private Action? onDownloadFinished;

    public void Setup(DigitalContentAssetModel item, Action onDownloadFinished)
    {
        digitalContentAssetModel = item;
        this.onDownloadFinished = onDownloadFinished;
    }

    public void SaveStoryLabel() =>
        DigitalContentPrefs.DownloadedLabels = [.. DigitalContentPrefs.DownloadedLabels, digitalContentAssetModel.TaskAssetLabel];

    protected override void OnCreate()
    {
        downloadButton.Clicked += Download;
        progressBar.Active = false;
        Loader.Changed += ShowProgress;
    }

    // The download goes on after the row has gone, if its popup is closed.
    private void ShowProgress(DownloadStatus status)
    {
        if (IsAlive)
        {
            (progressBar.Active, progressBar.Value) = (status.IsRunning, status.DownloadPercentage / 100);
        }
    }

    private void Download()
    {
        (progressBar.Active, progressBar.Value) = (true, 0);
        Fetch<DigitalContentStoryAssetModel>(digitalContentAssetModel.TaskAssetLabel, LoadingPopup.Open(), _ =>
        {
            SaveStoryLabel();
            onDownloadFinished?.Invoke();
        });
    }
}
