using Pelora.Engine.Ui;
using Pelora.Engine.Video;
using Pelora.Game;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Bench;

/// <summary>Frame times and allocations of every scene in the real window, and memory over many scene changes.</summary>
internal static class SceneBench
{
    public const string Village = "StartScene";

    private const string Empty = "(empty)";
    private const string Dolls = "(six dolls)";
    private const int WarmFrames = 150;
    private const int MeasuredFrames = 300;
    private const int SceneChanges = 200;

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

        Console.WriteLine($"{host.Window.Viewport.Width} x {host.Window.Viewport.Height}, {(host.Window.UsesGl ? "OpenGL" : "raster")}");
        Console.WriteLine($"{"scene",-30}{"median ms",10}{"99th ms",10}{"load ms",10}{"worst ms",10}{"B/frame",10}");
        foreach (var scene in scenes.Prepend(Dolls).Prepend(Empty).Where(name => name.Contains(only ?? "", StringComparison.Ordinal)))
        {
            Measure(host, scene);
        }

        if (only is null)
        {
            MeasureGrowth(host, scenes);
        }
    }

    public static void StepUntil(DesktopHost host, string scene)
    {
        while (Stage.SceneName != scene && !host.Runtime.IsQuitRequested)
        {
            host.Loop.Step();
        }
    }

    // The load is the frame that builds and first draws the scene, while the loading screen is still what is seen.
    private static void Measure(DesktopHost host, string scene)
    {
        Stage.Load(scene);
        var load = host.Loop.Step().TotalMilliseconds;
        var worst = 0.0;
        for (var frame = 0; frame < WarmFrames; frame++)
        {
            worst = Math.Max(worst, host.Loop.Step().TotalMilliseconds);

            // What counts is the scene behind its description video.
            frame = Stage.Find<VideoPlayer>() is { IsPlaying: true } ? 0 : frame;
        }

        var times = new double[MeasuredFrames];
        var bytes = new long[MeasuredFrames];
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            times[frame] = host.Loop.Step().TotalMilliseconds;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(times);
        Array.Sort(bytes);
        Console.WriteLine($"{scene,-30}{times[MeasuredFrames / 2],10:0.0}{times[MeasuredFrames * 99 / 100],10:0.0}"
            + $"{load,10:0}{Math.Max(worst, times[^1]),10:0}{bytes[MeasuredFrames / 2],10}");
    }

    private static void MeasureGrowth(DesktopHost host, string[] scenes)
    {
        string MemoryAfter(int changes)
        {
            for (var change = 0; change < changes; change++)
            {
                Stage.Load(scenes[change % scenes.Length]);
                host.Loop.Step();
                host.Loop.Step();
            }

            Stage.Load(Empty);
            host.Loop.Step();
            host.Loop.Step();
            return $"heap {GC.GetTotalMemory(forceFullCollection: true) / 1e6:0.0} MB, resident {Environment.WorkingSet / 1e6:0} MB";
        }

        Console.WriteLine($"before {SceneChanges} scene changes: {MemoryAfter(2 * scenes.Length)}");
        Console.WriteLine($"after them: {MemoryAfter(SceneChanges)}");
    }
}
