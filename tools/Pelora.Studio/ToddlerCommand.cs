using System.Collections.Concurrent;
using Pelora.Driver.Toddling;

namespace Pelora.Studio;

/// <summary>The long run of random play: a thousand inputs to a seed, on half of the machine's cores.</summary>
internal static class ToddlerCommand
{
    private const int InputsPerSeed = 1000;

    /// <summary>Prints each kind of find once, with the inputs that led to it, and then the totals; returns an exit code.</summary>
    public static int Run(int inputs, int firstSeed)
    {
        var waiting = new ConcurrentQueue<(int Index, int[] Inputs)>(Enumerable.Range(0, inputs).Chunk(InputsPerSeed).Index());
        var played = new ConcurrentBag<Playtime>();
        var kinds = new ConcurrentDictionary<string, bool>();

        // Threads of their own, since the apps' servers need the pool's.
        Task.WaitAll(Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount / 2))
            .Select(_ => Task.Factory.StartNew(PlaySeeds, TaskCreationOptions.LongRunning)));
        Summarise(played);
        return kinds.IsEmpty ? 0 : 1;

        void PlaySeeds()
        {
            while (waiting.TryDequeue(out var share))
            {
                var playtime = Playtime.Run(firstSeed + share.Index, share.Inputs.Length, mayLag: true);
                played.Add(playtime);
                if (playtime.Find is { } find && kinds.TryAdd(KindOf(find), true))
                {
                    Console.WriteLine($"{playtime}\n");
                }
            }
        }
    }

    private static string KindOf(Exception find) =>
        $"{find.Message.Split('\n')[0]} {find.InnerException?.TargetSite?.DeclaringType?.Name}";

    private static void Summarise(IReadOnlyCollection<Playtime> played)
    {
        var screens = played.SelectMany(playtime => playtime.InputsByScreen).GroupBy(pair => pair.Key, pair => pair.Value).ToList();
        foreach (var screen in screens.OrderBy(screen => screen.Key))
        {
            Console.WriteLine($"{screen.Sum(),9} {screen.Key}");
        }

        var failed = played.Where(playtime => playtime.Find is not null).ToList();
        foreach (var kind in failed.GroupBy(playtime => KindOf(playtime.Find!), playtime => playtime.Seed))
        {
            Console.WriteLine($"{kind.Key} Seeds: {string.Join(' ', kind.Order())}");
        }

        Console.WriteLine($"{screens.Sum(screen => screen.Sum())} inputs over {played.Count} seeds; {failed.Count} ended in a find.");
    }
}
