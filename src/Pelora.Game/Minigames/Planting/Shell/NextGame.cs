using Pelora.Game.Minigames.Dragging;

namespace Pelora.Game.Minigames.Planting.Shell;

/// <summary>Replaces the finished round with a freshly drawn one.</summary>
public sealed class NextGame : Component
{
    public void GenerateNextGame()
    {
        var game = Stage.Find(IPlantingGame.RootName);
        game?.Active = false;
        Log.Info("False active");
        game?.Destroy();

        // The old generator goes first, or the new round would take it for its own.
        Stage.Find($"{PlantingGameManager.GeneratorPath}(Clone)")?.Destroy();
        new PlantingGameManager().CreateGenerator();
    }
}
