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

    /// <summary>Measures the scenes whose names contain <paramref name="only"/>, or everything.</summary>
    public static void Run(string? only)
    {
        var floor = LaunchBench.BareIdle();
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
        Console.WriteLine($"Each scene left alone for {LaunchBench.IdleLength.TotalSeconds:0} s after {SettleFrames} frames to settle; the"
            + " load is its first frames, while the loading screen is still what is seen.");
        Console.WriteLine($"{"scene",-28}{"load ms",8}{"load KiB",10}{Sample.Header}{"x floor",9}");
        Console.WriteLine($"{$"(bare window, {floor.Drawing})",-28}{"",8}{"",10}{floor.Row}");
        foreach (var scene in scenes.Prepend(Dolls).Prepend(Empty).Where(name => name.Contains(only ?? "", StringComparison.Ordinal)))
        {
            Measure(host, scene, floor);
        }

        // This machine's own speed may drift over the minutes that the scenes take, and every row is set beside the floor.
        var again = LaunchBench.BareIdle();
        Console.WriteLine($"{"(bare window, again)",-28}{"",8}{"",10}{again.Row}{again.CpuPerFrame / floor.CpuPerFrame,9:0.0}");
        if (Math.Abs((again.CpuPerFrame / floor.CpuPerFrame) - 1) > 0.15)
        {
            Console.WriteLine("The floor moved by more than 15 % while the scenes were measured, so their x floor is only as good as that.");
        }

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

    private static void Measure(DesktopHost host, string scene, Floor floor)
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
        var sample = Sample.Of(host.Loop.Step, LaunchBench.IdleLength);
        Console.WriteLine($"{scene,-28}{load,8:0}{loadBytes / 1024,10:0}{sample}{sample.CpuPerFrame / floor.CpuPerFrame,9:0.0}");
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
