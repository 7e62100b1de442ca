using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Differences.Shell;

/// <summary>Creates a description video for spot-the-difference.</summary>
public sealed class GameDescriptionVideo : ShellDescriptionVideo;
