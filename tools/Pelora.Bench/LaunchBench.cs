using System.Diagnostics;
using Pelora.Game.Home.FirstStory;

namespace Pelora.Bench;

/// <summary>
/// Launches in fresh processes, timed from the moment each is started: the bare window that is the floor, a first launch
/// into an empty data folder, and later launches. Each child reports on its standard output, one line a thing.
/// </summary>
internal static class LaunchBench
{
    public const string BareWindow = "--bare-window";
    public const string FirstLaunch = "--first-launch";
    public const string LaterLaunch = "--later-launch";

    private const int Launches = 5;
    private const int SettlingFrames = 120;
    private const string Moment = "moment";
    private const string Figure = "figure ";
    private const string Measured = "sample ";
    private const string Drawing = "drawing ";

    public static readonly TimeSpan IdleLength = TimeSpan.FromSeconds(5);

    /// <summary>One run of the floor, over the same stretch as each scene's, and how it draws.</summary>
    public static (Sample Run, string Drawing) BareIdle()
    {
        var report = Launch(BareWindow, withIdle: true);
        return (Sample.Parse(report.Sample!), report.Drawing!);
    }

    public static void Run()
    {
        Console.WriteLine($"Launches, medians of {Launches}, timed from the start of the process:");
        var bare = Medians(() => Launch(BareWindow));
        Console.WriteLine($"  bare window:  first picture {bare[0]:0.00} s, peak memory {bare[1]:0} MiB");

        var first = Medians(() =>
        {
            var empty = Directory.CreateTempSubdirectory("pelora-");
            try
            {
                return Launch(FirstLaunch, empty.FullName);
            }
            finally
            {
                empty.Delete(recursive: true);
            }
        });
        Console.WriteLine($"  first launch: first picture {first[0]:0.00} s, first story {first[1]:0.00} s, peak memory {first[2]:0} MiB");

        using (var folder = new ScratchFolder())
        {
            // The launch that leaves what a later one finds: the stand-in's accounts, cached values, the log.
            Launch(LaterLaunch, folder.Path);
            var later = Medians(() => Launch(LaterLaunch, folder.Path));
            Console.WriteLine($"  later launch: first picture {later[0]:0.00} s, village {later[1]:0.00} s, peak memory {later[2]:0} MiB");
        }
    }

    /// <summary>A window on SDL and Skia alone that shows one full-screen picture in every frame.</summary>
    public static void OpenBareWindow(bool withIdle)
    {
        using var window = new BareWindow();
        window.Step();
        Console.WriteLine(Moment);
        Settle(window.Step);
        if (withIdle)
        {
            var sample = Sample.Of(window.Step, IdleLength);
            Console.WriteLine(Drawing + (window.UsesGl ? "OpenGL" : "raster"));
            Console.WriteLine(Measured + sample.ToLine());
        }
    }

    /// <summary>Starts the app as the desktop does and plays until the child sees its first scene.</summary>
    public static void OpenApp(string folder, bool isFirst)
    {
        using var host = new DesktopHost(new CommandLine { DataFolder = folder });
        host.Loop.Step();
        Console.WriteLine(Moment);
        SceneBench.StepUntil(host, isFirst ? FirstStoryManagement.SceneName : SceneBench.Village);
        Console.WriteLine(Moment);
        Settle(host.Loop.Step);
    }

    private static void Settle(Func<TimeSpan> step)
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            step();
        }

        using var process = Process.GetCurrentProcess();
        Console.WriteLine(Figure + process.PeakWorkingSet64 / (1024.0 * 1024));
    }

    private static double[] Medians(Func<Report> launch)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => launch().Figures).ToList();
        return [.. launches[0].Select((_, figure) => launches.Select(figures => figures[figure]).Order().ElementAt(Launches / 2))];
    }

    private static Report Launch(string mode, string? folder = null, bool withIdle = false)
    {
        var clock = Stopwatch.StartNew();
        string[] arguments = [typeof(LaunchBench).Assembly.Location, mode, .. folder is null ? [] : new[] { folder }];
        arguments = withIdle ? [.. arguments, "--idle"] : arguments;
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var report = new Report();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line == Moment)
            {
                report.Figures.Add(clock.Elapsed.TotalSeconds);
            }
            else if (line.StartsWith(Figure, StringComparison.Ordinal))
            {
                report.Figures.Add(double.Parse(line[Figure.Length..]));
            }
            else if (line.StartsWith(Measured, StringComparison.Ordinal))
            {
                report.Sample = line[Measured.Length..];
            }
            else if (line.StartsWith(Drawing, StringComparison.Ordinal))
            {
                report.Drawing = line[Drawing.Length..];
            }
        }

        child.WaitForExit();
        return child.ExitCode == 0 ? report : throw new InvalidOperationException($"A launch for {mode} failed.");
    }

    private sealed class Report
    {
        public List<double> Figures { get; } = [];

        public string? Sample { get; set; }

        public string? Drawing { get; set; }
    }
}
