using Pelora.Game.Core.Configs;
using Pelora.Game.TaskArea.Repositories;
using Pelora.Game.TaskArea.Tree;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>A package that waits for download, with its size.</summary>
public sealed record PackageSizePair(string AssetLabelReference, double SizeInMb);

/// <summary>The task area's shared state, which outlives its scene.</summary>
public sealed class ZenthornContainer : IConfig
{
    public ZenthornContainer() => ConfigProviderService.Current.RegisterConfig(this);

    public static ZenthornContainer Current => ConfigProviderService.Current.GetConfig<ZenthornContainer>();

    /// <summary>The label of the task that the flow is working on.</summary>
    public string? AssetLabelReference { get; set; }

    public List<PackageSizePair> TotalPackagePackageRemainedToDownloadSizePairs { get; } = [];

    public DownloadFlowState CurrentState { get; set; }

    /// <summary>The child has pressed download, so the size stage goes straight on to it.</summary>
    public bool IsForceToDownload { get; set; }

    public TaskPopup? CurrentTaskPopup { get; set; }

    public UILineConnector? UILineConnector { get; set; }

    public UILeftLineConnector? UILeftLineConnector { get; set; }

    public TaskLimitConfig TaskLimitConfig { get; } = Resources.Load<TaskLimitConfig>(TaskLimitConfig.Path);

    /// <summary>Turns the flow to a task whose popup is open, beginning with its size.</summary>
    public void WorkOn(string label, TaskPopup popup)
    {
        AssetLabelReference = label;
        CurrentTaskPopup = popup;
        TotalPackagePackageRemainedToDownloadSizePairs.Clear();
        CurrentState = DownloadFlowState.GetDownloadSize;
    }
}
