using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>The flow's arithmetic and its progress line.</summary>
public static class ZenthornContentDownloaderUtil
{
    public static void LogTheDownloadProcess(DownloadStatus status, string nameOfAsset) => Log.Info(
        FormattableString.Invariant($"Downloading {nameOfAsset} - Percentage: {status.DownloadPercentage} - ")
        + FormattableString.Invariant($"Status: {status.DownloadedByte / 1000}Kb / {status.TotalByte / 1000}Kb"));

    /// <summary>Megabytes to one decimal place, with halves rounded to even.</summary>
    public static double ConvertKbToMb(long sizeInKb) => (double)Math.Round(sizeInKb / 1000m, 1, MidpointRounding.ToEven);

    public static double CalcTotalDownloadSizeInMb(IEnumerable<PackageSizePair> pairs) => pairs.Sum(pair => pair.SizeInMb);
}
