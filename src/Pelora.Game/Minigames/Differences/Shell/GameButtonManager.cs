using Pelora.Game.Minigames.Framework;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Differences.Shell;

/// <summary>Starts the chosen painting, registers it and tells it which menu to go back to.</summary>
public sealed class GameButtonManager(IEnumerable<ShellButtonData> buttons, int canvasId)
    : ShellButtonManager<GameData>(buttons, canvasId, GameCounters.DifferentImages)
{
    public override Node CreateGame(string gameName)
    {
        var game = base.CreateGame(gameName);
        game.Get<ImageDifferentManager>()!.canvasId = canvasId;
        Registry.SaveObjectData(game);
        return game;
    }
}
