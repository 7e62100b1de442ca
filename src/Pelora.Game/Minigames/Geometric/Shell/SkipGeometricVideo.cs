using Pelora.Game.Core.Events;
using Pelora.Game.Minigames.Shells;

namespace Pelora.Game.Minigames.Geometric.Shell;

/// <summary>Skips the description video, or the clip of a finished picture.</summary>
public sealed class SkipGeometricVideo : ShellSkip
{
    public void SkipVideo() => SkipDescription();

    public void SkipAnimation()
    {
        new EventManager().ClearList();
        Stage.Require<GeometricManager>().BackToMenu();
    }
}
