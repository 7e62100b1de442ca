using Pelora.Game.Minigames.Differences;
using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>Starts a game that finds its own way back: it is registered, and told which menu it came from.</summary>
public sealed class CookingGameButtonManager(IEnumerable<ShellButtonData> buttons, int canvasId)
    : ShellButtonManager<CookingGameData>(buttons, canvasId, GameCounters.Cooking)
{
    public override Node CreateGame(string gameName)
    {
        var game = base.CreateGame(gameName);
        game.Get<ImageDifferentManager>()?.canvasId = canvasId;
        Registry.SaveObjectData(game);
        return game;
    }
}
