using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>The menu of find-the-doll's three levels.</summary>
public sealed class CabinetUiHandler : ShellUiHandler;
