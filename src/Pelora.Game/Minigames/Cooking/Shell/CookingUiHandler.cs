using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>The menu of dishes.</summary>
public sealed class CookingUiHandler : ShellUiHandler;
