using Pelora.Game.Core.Popups;

namespace Pelora.Game.TaskArea.DigitalContent;

/// <summary>The part of a row that downloads its item, and shows how far that has got.</summary>
public sealed class DigitalContentPreDownload : ContentFetcher
{
    public required Slider progressBar;
    public required Button downloadButton;

    private DigitalContentAssetModel digitalContentAssetModel = new();
    private Action? onDownloadFinished;
    private LoadingPopup? _spinner;

    public void Setup(DigitalContentAssetModel item, Action onDownloadFinished)
    {
        digitalContentAssetModel = item;
        this.onDownloadFinished = onDownloadFinished;
    }

    public void SaveStoryLabel() =>
        DigitalContentPrefs.DownloadedLabels = [.. DigitalContentPrefs.DownloadedLabels, digitalContentAssetModel.TaskAssetLabel];

    protected override void OnCreate() => downloadButton.Clicked += Download;

    protected override void OnFrame()
    {
        progressBar.Active = _spinner is { IsAlive: true };
        progressBar.Value = Loader.Fraction;
    }

    private void Download()
    {
        _spinner = LoadingPopup.Open();
        Fetch<DigitalContentStoryAssetModel>(digitalContentAssetModel.TaskAssetLabel, _spinner, _ =>
        {
            SaveStoryLabel();
            onDownloadFinished?.Invoke();
        });
    }
}
