using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Home.Village;

/// <summary>Counts the visits to the village and starts its welcome sounds.</summary>
public sealed class StartScene : Component
{
    public const string EnterKey = "Enter";

    public required Node welcomeSound;

    protected override void OnCreate() => CounterPref.AddKeyCount(EnterKey);

    protected override void OnStart() => welcomeSound.Active = true;
}
