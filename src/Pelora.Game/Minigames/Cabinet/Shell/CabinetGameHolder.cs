using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>Marks the root of a find-the-doll game.</summary>
public sealed class CabinetGameHolder : ShellGameHolder;
