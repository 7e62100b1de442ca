using System.Globalization;
using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Game.TaskArea.Flow;

/// <summary>The flow's arithmetic and its progress line.</summary>
public static class ZenthornContentDownloaderUtil
{
    private const double Kilobyte = 1000;
    private const double Megabyte = 1000 * Kilobyte;

    public static void LogTheDownloadProcess(DownloadStatus status, string nameOfAsset) => Log.Info(
        FormattableString.Invariant($"Downloading {nameOfAsset} - Percentage: {status.DownloadPercentage:0.#} - ")
        + $"Status: {Size(status.DownloadedByte)} / {Size(status.TotalByte)}");

    /// <summary>A number of bytes as a person reads it in the log: "512 bytes", "288.8 KB", "1.2 MB".</summary>
    public static string Size(long bytes) => bytes switch
    {
        < (long)Kilobyte => string.Create(CultureInfo.InvariantCulture, $"{bytes} bytes"),
        < (long)Megabyte => string.Create(CultureInfo.InvariantCulture, $"{bytes / Kilobyte:0.0} KB"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{bytes / Megabyte:0.0} MB"),
    };

    /// <summary>Megabytes to one decimal place, with halves rounded to even.</summary>
    public static double ConvertKbToMb(long sizeInKb) => (double)Math.Round(sizeInKb / 1000m, 1, MidpointRounding.ToEven);

    public static double CalcTotalDownloadSizeInMb(IEnumerable<PackageSizePair> pairs) => pairs.Sum(pair => pair.SizeInMb);
}
