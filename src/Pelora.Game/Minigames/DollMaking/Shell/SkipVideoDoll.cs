using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>Skips the doll-making description video.</summary>
public sealed class SkipVideoDoll : ShellSkip
{
    public void SkipVideo() => SkipDescription();
}
