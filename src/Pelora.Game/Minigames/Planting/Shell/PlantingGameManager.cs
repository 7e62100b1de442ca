namespace Pelora.Game.Minigames.Planting.Shell;

/// <summary>Starts a round of planting by creating its generator.</summary>
public sealed class PlantingGameManager
{
    public const string GeneratorPath = "PlantingGenerator";

    public void CreateGenerator() => new PlantingMakingGameData().SaveObjectData(Resources.Instantiate(GeneratorPath));
}
