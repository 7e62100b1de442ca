using System.Diagnostics;
using System.Globalization;

namespace Pelora.Bench;

/// <summary>The frames of one stretch of real play: how often they came, what they cost, and what the process spent.</summary>
internal sealed class Sample
{
    public const string Header =
        "  cpu %  cpu/frame ms: median      range  interval ms: median  99th  worst  work ms: median  99th    B/frame";

    private readonly List<double> _intervals = [];
    private readonly List<double> _work = [];
    private double _cpuMs;
    private double _wallMs;
    private long _allocated;

    /// <summary>Milliseconds of the processor, on all threads, for each frame.</summary>
    public double CpuPerFrame => _cpuMs / Math.Max(1, _work.Count);

    private double CpuShare => 100 * _cpuMs / Math.Max(1, _wallMs);

    private double BytesPerFrame => (double)_allocated / Math.Max(1, _work.Count);

    /// <summary>Steps the loop for the given time, as the app itself would, and measures it.</summary>
    public static Sample Of(Func<TimeSpan> step, TimeSpan length)
    {
        var sample = new Sample();
        var cpuBefore = ProcessorTime();
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: false);
        var began = Stopwatch.GetTimestamp();
        var lastFrame = began;
        while (Stopwatch.GetElapsedTime(began) < length)
        {
            var work = step();
            var now = Stopwatch.GetTimestamp();
            sample._intervals.Add(Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
            sample._work.Add(work.TotalMilliseconds);
            lastFrame = now;
        }

        sample._wallMs = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        sample._cpuMs = (ProcessorTime() - cpuBefore).TotalMilliseconds;
        sample._allocated = GC.GetTotalAllocatedBytes(precise: false) - allocatedBefore;
        return sample;
    }

    /// <summary>What the process spent on all its threads: drawing, sound, decoding, the local server and the collector.</summary>
    public static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>
    /// The row of several runs of one thing: the median of each run's CPU per frame, with the lowest and highest, and the
    /// frames' intervals and work over all the runs together.
    /// </summary>
    public static string Row(IReadOnlyList<Sample> runs)
    {
        var perFrame = runs.Select(run => run.CpuPerFrame).Order().ToList();
        var range = $"{perFrame[0]:0.00}-{perFrame[^1]:0.00}";
        var intervals = runs.SelectMany(run => run._intervals).Order().ToList();
        var work = runs.SelectMany(run => run._work).Order().ToList();
        return $"{Median(runs.Select(run => run.CpuShare)),7:0.0}{Median(perFrame),22:0.00}{range,11}"
            + $"{Percentile(intervals, 50),21:0.0}{Percentile(intervals, 99),6:0.0}{intervals.LastOrDefault(),7:0.0}"
            + $"{Percentile(work, 50),17:0.00}{Percentile(work, 99),6:0.0}{Median(runs.Select(run => run.BytesPerFrame)),11:0}";
    }

    /// <summary>The middle value, or the upper of the two middle ones.</summary>
    public static double Median(IEnumerable<double> values) => Percentile([.. values.Order()], 50);

    /// <summary>The sample on one line, for a child process to hand to its parent.</summary>
    public string ToLine() => string.Join(
        ' ', new[] { _cpuMs, _wallMs, _allocated }.Concat(_intervals).Concat(_work).Select(value => value.ToString("R", CultureInfo.InvariantCulture)));

    /// <summary>Reads what <see cref="ToLine"/> wrote.</summary>
    public static Sample Parse(string line)
    {
        var values = line.Split(' ').Select(value => double.Parse(value, CultureInfo.InvariantCulture)).ToList();
        var frames = (values.Count - 3) / 2;
        var sample = new Sample { _cpuMs = values[0], _wallMs = values[1], _allocated = (long)values[2] };
        sample._intervals.AddRange(values.Skip(3).Take(frames));
        sample._work.AddRange(values.Skip(3 + frames));
        return sample;
    }

    private static double Percentile(List<double> sorted, int percent) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
}
