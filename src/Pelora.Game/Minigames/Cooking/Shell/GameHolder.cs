using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>Marks the root of a cooking game.</summary>
public sealed class GameHolder : ShellGameHolder;
