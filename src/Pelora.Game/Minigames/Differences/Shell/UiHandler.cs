/*
 * Exposes its node as a Canvas; the cast throws on another kind of node.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Differences.Shell;

/// <summary>The menu of paintings.</summary>
public sealed class UiHandler : ShellUiHandler
{
    public Canvas canvas => (Canvas)Node;
}
