using System.Diagnostics;

namespace Pelora.Bench;

/// <summary>The frames of one stretch of real play: how often they came, what they cost, and what the process spent.</summary>
internal sealed class Sample
{
    private readonly List<double> _intervals = [];
    private readonly List<double> _work = [];
    private readonly TimeSpan _cpuBefore = ProcessorTime();
    private readonly long _allocatedBefore = GC.GetTotalAllocatedBytes(precise: false);
    private readonly long _began = Stopwatch.GetTimestamp();
    private long _lastFrame = Stopwatch.GetTimestamp();
    private TimeSpan _cpu;
    private long _allocated;
    private TimeSpan _wall;

    public const string Header = "  cpu %  cpu/frame ms  interval ms: median  99th  worst  work ms: median  99th    B/frame";

    /// <summary>Steps the loop for the given time, as the app itself would, and measures it.</summary>
    public static Sample Of(Func<TimeSpan> step, TimeSpan length)
    {
        var sample = new Sample();
        while (Stopwatch.GetElapsedTime(sample._began) < length)
        {
            sample.Add(step());
        }

        return sample.End();
    }

    /// <summary>What the process spent on all its threads: drawing, sound, decoding, the local server and the collector.</summary>
    public static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>Milliseconds of the processor, on all threads, for each frame.</summary>
    public double CpuPerFrame => _cpu.TotalMilliseconds / Math.Max(1, _work.Count);

    public override string ToString()
    {
        var frames = Math.Max(1, _work.Count);
        var cpuShare = 100 * _cpu / _wall;
        return $"{cpuShare,7:0.0}{CpuPerFrame,14:0.00}{Median(_intervals),21:0.0}{Percentile(_intervals, 99),6:0.0}"
            + $"{Worst(_intervals),7:0.0}{Median(_work),17:0.00}{Percentile(_work, 99),6:0.0}{_allocated / frames,11:0}";
    }

    private void Add(TimeSpan work)
    {
        var now = Stopwatch.GetTimestamp();
        _intervals.Add(Stopwatch.GetElapsedTime(_lastFrame, now).TotalMilliseconds);
        _work.Add(work.TotalMilliseconds);
        _lastFrame = now;
    }

    private Sample End()
    {
        _wall = Stopwatch.GetElapsedTime(_began);
        _cpu = ProcessorTime() - _cpuBefore;
        _allocated = GC.GetTotalAllocatedBytes(precise: false) - _allocatedBefore;
        return this;
    }

    private static double Median(List<double> values) => Percentile(values, 50);

    private static double Worst(List<double> values) => values.Count == 0 ? 0 : values.Max();

    private static double Percentile(List<double> values, int percent)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }
}
