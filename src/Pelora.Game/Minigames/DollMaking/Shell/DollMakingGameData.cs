using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>The registry of the doll-making shell.</summary>
public sealed class DollMakingGameData : CopyingRegistry<DollMakingGameData>;
