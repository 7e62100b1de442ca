using Pelora.Game.Minigames.Cooking.Shell;

namespace Pelora.Game.Minigames.Cooking;

/// <summary>Shows the win, and takes the game away for the menu.</summary>
public sealed class EndGame : Component
{
    public required Node winObject;

    public void ActiveWinEffect() => winObject.Active = true;

    public void BackToLevelMenu()
    {
        var registry = new CookingGameData();
        Log.Info($"{registry.generatedObjects.Count} saved");
        registry.Find(registry.id)?.Active = true;
        Stage.Find<GameHolder>()?.Node.Destroy();
    }
}
