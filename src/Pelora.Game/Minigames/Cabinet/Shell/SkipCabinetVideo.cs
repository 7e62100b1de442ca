/*
 * Exposes the inherited SkipDescription as a public method without parameters or result.
 */
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Cabinet.Shell;

/// <summary>Skips find-the-doll's description video.</summary>
public sealed class SkipCabinetVideo : ShellSkip
{
    public void SikipVideo() => SkipDescription();
}
