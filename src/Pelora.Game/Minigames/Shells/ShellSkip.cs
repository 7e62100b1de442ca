using Pelora.Game.Core.Events;

namespace Pelora.Game.Minigames.Shells;

/// <summary>What a description video's skip button does.</summary>
public abstract class ShellSkip : Component
{
    protected static void SkipDescription()
    {
        new EventManager().ClearList();
        Stage.Find<VideoHandler>()?.HidePanel();
        Stage.Require<ShellMain>().Open();
    }
}
