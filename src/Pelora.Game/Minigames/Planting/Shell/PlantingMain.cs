using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Planting.Shell;

/// <summary>The entry of the planting scene.</summary>
public sealed class PlantingMain() : ShellMain(new PlantingFeatureFactory());
