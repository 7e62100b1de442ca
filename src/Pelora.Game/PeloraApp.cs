using Pelora.Game.Core.ParentalGate;

namespace Pelora.Game;

/// <summary>Starts the app in the engine that runs on this thread.</summary>
public static class PeloraApp
{
    public const string FirstScene = "Splash";

    /// <summary>
    /// Sets the app up in the engine of this thread for a host: every link out of it waits for the parents' question, then
    /// goes to the host's <paramref name="openLink"/>; and every feature is registered.
    /// </summary>
    public static void Install(Action<string> openLink)
    {
        Links.Opener = openLink;
        LinkGate.Install();
        RegisterFeatures();
    }

    /// <summary>Makes every scene, template and settings asset known, without building any.</summary>
    public static void RegisterFeatures()
    {
        foreach (var feature in Features.All)
        {
            feature.Register(Resources.Catalog);
        }
    }

    /// <summary>
    /// Begins with the splash, while the key to the sign-in is looked for beside it; the features must be registered and the
    /// build settings installed.
    /// </summary>
    public static void Start(LaunchOptions options)
    {
        RunState.Set(options);
        ProtectedStorage.Start();
        Stage.Load(FirstScene);
    }
}
