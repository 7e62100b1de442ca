namespace Pelora.Game.TaskArea.Flow;

/// <summary>The stages through which the task area gets its repositories, and then the task that the child has chosen.</summary>
public enum DownloadFlowState
{
    None = 0,
    AuthenticationCheck = 1,
    DownloadRequirement = 2,
    DownloadRequirementFailed = 3,
    DetermineWhichLabelToDownload = 4,
    GetDownloadSize = 5,
    GetDownloadSizeFailed = 6,
    PreDownloadChecking = 7,

    /// <summary>The sizes are known, and the flow waits for the child to press download.</summary>
    PreDownloadCheckingSuccess = 8,
    Download = 9,
    DownloadFailed = 10,
    DontNeedToDownload = 11,
    Finish = 12,
}
