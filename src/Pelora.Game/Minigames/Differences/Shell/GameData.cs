using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Differences.Shell;

/// <summary>The registry of the spot-the-difference shell.</summary>
public sealed class GameData : ObjectRegistry<GameData>;
