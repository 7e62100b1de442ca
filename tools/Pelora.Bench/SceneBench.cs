using System.Diagnostics;
using Pelora.Engine.Ui;
using Pelora.Engine.Video;
using Pelora.Game;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Bench;

/// <summary>Every scene in the real window, left to itself, beside the floor; then memory over many scene changes.</summary>
internal static class SceneBench
{
    public const string Village = "StartScene";

    private const string Empty = "(empty)";
    private const string Dolls = "(six dolls)";

    // Long enough for a scene's arrival to be over, such as the sway of the village's camera along the street.
    private const int SettleFrames = 300;
    private const int SceneChanges = 200;
    private const int Runs = 3;

    /// <summary>Measures the scenes whose names contain <paramref name="only"/>, or everything.</summary>
    public static void Run(string? only)
    {
        using var folder = new ScratchFolder();
        using var host = new DesktopHost(new CommandLine { DataFolder = folder.Path });
        string[] scenes = [.. Resources.SceneNames.Where(name => name != PeloraApp.FirstScene).Order()];
        Resources.Catalog.Scene(Empty, () => new Node());
        Resources.Catalog.Scene(Dolls, () => new Image("Shared/Scenery/meadow").With(
            Enum.GetValues<DollName.charcter>().Select((doll, i) => new Doll(doll).At(-750 + 300 * i, -440).Scaled(1.2f))));
        StepUntil(host, Village);
        var atStart = Holdings.Now();

        var window = host.Window.Viewport;
        Console.WriteLine($"{window.Width} x {window.Height}, {(host.Window.UsesGl ? "OpenGL" : "raster")}, load {LoadAverage()}");
        Console.WriteLine($"Each scene is measured {Runs} times, in turn with the floor: {SettleFrames} frames to settle, then alone for"
            + $" {LaunchBench.IdleLength.TotalSeconds:0} s. Its load is its first frame, while the loading screen is still what is seen.");

        // Run after run, rather than a scene's runs together, so that the range shows how this machine's speed drifts.
        string[] measured = [.. scenes.Prepend(Dolls).Prepend(Empty).Where(name => name.Contains(only ?? "", StringComparison.Ordinal))];
        var runs = measured.ToDictionary(scene => scene, _ => new List<SceneRun>());
        var floor = new List<Sample>();
        var drawing = "";
        for (var run = 0; run < Runs; run++)
        {
            // Out of the way of the floor, whatever a scene was playing.
            Stage.Load(Empty);
            host.Loop.Step();
            (var bare, drawing) = LaunchBench.BareIdle();
            floor.Add(bare);
            foreach (var scene in measured)
            {
                runs[scene].Add(Measure(host, scene));
            }
        }

        Console.WriteLine($"{"scene",-28}{"load ms",8}{"load KiB",10}{Sample.Header}");
        Console.WriteLine($"{$"(bare window, {drawing})",-28}{"",8}{"",10}{Sample.Row(floor)}");
        foreach (var (scene, its) in runs)
        {
            var load = Sample.Median(its.Select(run => run.LoadMs));
            var loadKiB = Sample.Median(its.Select(run => run.LoadBytes / 1024.0));
            Console.WriteLine($"{scene,-28}{load,8:0}{loadKiB,10:0}{Sample.Row([.. its.Select(run => run.Idle)])}");
        }

        Console.WriteLine($"CPU per frame is the median of the {Runs} runs, beside their range. The floor's range is how far this"
            + " machine itself moved meanwhile.");
        if (only is null)
        {
            MeasureGrowth(host, scenes, atStart);
        }

        Console.WriteLine($"Peak memory after every scene: {Holdings.PeakMiB:0} MiB; load {LoadAverage()}");
    }

    public static void StepUntil(DesktopHost host, string scene)
    {
        while (Stage.SceneName != scene && !host.Runtime.IsQuitRequested)
        {
            host.Loop.Step();
        }
    }

    public static string LoadAverage() => string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]);

    private static SceneRun Measure(DesktopHost host, string scene)
    {
        var allocated = GC.GetTotalAllocatedBytes(precise: false);
        Stage.Load(scene);
        var load = host.Loop.Step().TotalMilliseconds;
        for (var frame = 0; frame < SettleFrames; frame++)
        {
            host.Loop.Step();

            // What counts is the scene behind its description video.
            frame = Stage.Find<VideoPlayer>() is { IsPlaying: true } ? 0 : frame;
        }

        var loadBytes = GC.GetTotalAllocatedBytes(precise: false) - allocated;
        return new SceneRun(load, loadBytes, Sample.Of(host.Loop.Step, LaunchBench.IdleLength));
    }

    private static void MeasureGrowth(DesktopHost host, string[] scenes, Holdings atStart)
    {
        void Change(string scene)
        {
            Stage.Load(scene);
            host.Loop.Step();
            host.Loop.Step();
        }

        Change(Village);
        var afterFirstVisits = Holdings.Now();
        for (var change = 0; change < SceneChanges; change++)
        {
            Change(scenes[change % scenes.Length]);
        }

        Change(Village);
        Console.WriteLine($"Held in the village: {"heap MiB",9}{"resident MiB",14}{"files",7}{"threads",9}");
        Console.WriteLine($"  at start         {atStart}");
        Console.WriteLine($"  after each scene {afterFirstVisits}");
        Console.WriteLine($"  after {SceneChanges} more   {Holdings.Now()}");
    }

    /// <summary>One load of a scene: its first frame, what its settling allocated, and then its frames alone.</summary>
    private sealed record SceneRun(double LoadMs, long LoadBytes, Sample Idle);

    /// <summary>What the process holds: the managed heap after a full collection, resident memory, open files, threads.</summary>
    private sealed record Holdings(double HeapMiB, double ResidentMiB, int Files, int Threads)
    {
        public static double PeakMiB
        {
            get
            {
                using var process = Process.GetCurrentProcess();
                return process.PeakWorkingSet64 / (1024.0 * 1024);
            }
        }

        public static Holdings Now()
        {
            var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
            using var process = Process.GetCurrentProcess();
            return new Holdings(
                heap, process.WorkingSet64 / (1024.0 * 1024), Directory.GetFileSystemEntries("/proc/self/fd").Length, process.Threads.Count);
        }

        public override string ToString() => $"{HeapMiB,9:0.0}{ResidentMiB,14:0}{Files,7}{Threads,9}";
    }
}
