using System.Diagnostics;
using Pelora.Engine.Ui;

namespace Pelora.Bench;

/// <summary>Time to the first picture and to the village, and peak memory, in fresh processes beside a bare window's.</summary>
internal static class LaunchBench
{
    public const string BareWindow = "--bare-window";
    public const string WholeApp = "--whole-app";

    private const int Launches = 5;
    private const int SettlingFrames = 120;

    public static void Run()
    {
        using var folder = new ScratchFolder();
        var bare = Medians(BareWindow, folder.Path);
        var app = Medians(WholeApp, folder.Path);
        Console.WriteLine($"bare window: first picture {bare[0]:0.00} s, peak memory {bare[1]:0} MB");
        Console.WriteLine($"the app: first picture {app[0]:0.00} s, village {app[1]:0.00} s, peak memory {app[2]:0} MB");
    }

    /// <summary>A window with one picture in it and no app.</summary>
    public static void OpenBareWindow(string folder)
    {
        using var runtime = new Runtime(new RuntimeOptions(folder));
        var loop = new FrameLoop(runtime, RunState.Set(new Window(isFullscreen: false)));
        Stage.Scene.Add(new Image("Shared/logo"));
        loop.Step();
        Console.WriteLine();
        ReportPeakMemory(loop);
    }

    public static void OpenVillage(string folder)
    {
        using var host = new DesktopHost(new CommandLine { DataFolder = folder });
        host.Loop.Step();
        Console.WriteLine();
        SceneBench.StepUntil(host, SceneBench.Village);
        Console.WriteLine();
        ReportPeakMemory(host.Loop);
    }

    private static void ReportPeakMemory(FrameLoop loop)
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            loop.Step();
        }

        using var process = Process.GetCurrentProcess();
        Console.WriteLine(process.PeakWorkingSet64 / 1e6);
    }

    private static double[] Medians(string mode, string folder)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch(mode, folder)).ToList();
        return [.. launches[0].Select((_, figure) => launches.Select(launch => launch[figure]).Order().ElementAt(Launches / 2))];
    }

    // An empty line from the child marks a moment, which is timed from its start; any other line is a figure.
    private static List<double> Launch(string mode, string folder)
    {
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(LaunchBench).Assembly.Location, mode, folder])
        {
            RedirectStandardOutput = true,
        })!;
        var figures = new List<double>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            figures.Add(line == "" ? clock.Elapsed.TotalSeconds : double.Parse(line));
        }

        child.WaitForExit();
        return figures;
    }
}
