using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Planting.Shell;

/// <summary>The planting shell's registry of generators.</summary>
public sealed class PlantingMakingGameData : CopyingRegistry<PlantingMakingGameData>;
