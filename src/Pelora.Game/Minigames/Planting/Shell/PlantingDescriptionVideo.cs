using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Planting.Shell;

/// <summary>Creates the planting game's description video.</summary>
public sealed class PlantingDescriptionVideo : ShellDescriptionVideo;
