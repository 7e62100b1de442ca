using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>Creates the doll-making description video.</summary>
public sealed class DollDescriptionVideo : ShellDescriptionVideo;
