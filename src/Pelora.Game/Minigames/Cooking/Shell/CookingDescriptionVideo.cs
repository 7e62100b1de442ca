using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>Creates the cooking game's description video.</summary>
public sealed class CookingDescriptionVideo : ShellDescriptionVideo;
