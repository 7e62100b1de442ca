using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Planting.Shell;

/// <summary>Skips the planting game's description video.</summary>
public sealed class SkipPlantingVideo : ShellSkip
{
    public void SkipVideo() => SkipDescription();
}
