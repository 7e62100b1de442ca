using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>Creates find-the-doll's description video.</summary>
public sealed class CabinetGameDescriptionVideo : ShellDescriptionVideo;
