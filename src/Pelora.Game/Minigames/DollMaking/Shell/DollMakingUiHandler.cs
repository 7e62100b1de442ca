using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>A menu of doll games.</summary>
public sealed class DollMakingUiHandler : ShellUiHandler
{
    public List<ShellButtonData> gameButtons => GameButtons;
}
