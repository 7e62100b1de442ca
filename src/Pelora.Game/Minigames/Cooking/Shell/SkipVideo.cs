using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cooking.Shell;

/// <summary>Skips the cooking game's description video.</summary>
public sealed class SkipVideo : ShellSkip
{
    public void Skip() => SkipDescription();
}
