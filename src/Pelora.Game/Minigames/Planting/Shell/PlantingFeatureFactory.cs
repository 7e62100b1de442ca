using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Planting.Shell;

/// <summary>Creates the parts of the planting game's shell, which has no menu.</summary>
public sealed class PlantingFeatureFactory : ShellFactory
{
    public override void Open() => new PlantingGameManager().CreateGenerator();

    public override PlantingDescriptionVideo CreateDescriptionVideoClass() => new();
}
