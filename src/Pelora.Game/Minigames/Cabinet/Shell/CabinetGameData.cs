using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>The registry of find-the-doll's shell.</summary>
public sealed class CabinetGameData : ObjectRegistry<CabinetGameData>;
