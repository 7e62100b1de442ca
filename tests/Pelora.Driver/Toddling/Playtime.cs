using Pelora.Game;

namespace Pelora.Driver.Toddling;

/// <summary>One seed's go with a fresh app: where its inputs went, and what went wrong, if anything did.</summary>
public sealed record Playtime(int Seed, IReadOnlyDictionary<string, int> InputsByScreen, Exception? Find, string Trail)
{
    // How often the child is stopped, and the way home is looked for.
    private const int Stretch = 250;

    /// <summary>The scenes that a launch can ask for, in a fixed order.</summary>
    public static string[] Scenes() => [.. Resources.SceneNames.Except([PeloraApp.FirstScene, TestApp.BlankScene]).Order()];

    /// <summary>Plays from the scene whose turn the seed is, up to the first find.</summary>
    /// <inheritdoc cref="Toddler(TestApp, int, bool)" path="/param"/>
    public static Playtime Run(int seed, int inputs, bool mayLag = false)
    {
        using var app = TestApp.Launch(SceneOf(seed), app => app.GetsNews = true, seed: seed);
        var toddler = new Toddler(app, seed, mayLag);
        try
        {
            foreach (var stretch in Enumerable.Range(0, inputs).Chunk(Stretch))
            {
                toddler.Play(stretch.Length);
                toddler.MoveOn();
            }

            app.Quit();
            return new Playtime(seed, toddler.InputsByScreen, null, "");
        }
        catch (Exception find)
        {
            return new Playtime(seed, toddler.InputsByScreen, find, string.Join('\n', toddler.Trail));
        }
    }

    public override string ToString() =>
        $"Seed {Seed}, input {InputsByScreen.Values.Sum()}:\n{Trail}\n{Find?.InnerException ?? Find}";

    private static string SceneOf(int seed)
    {
        using var app = TestApp.Empty();
        var scenes = Scenes();
        return scenes[seed % scenes.Length];
    }
}
