using Pelora.Game.Core.Events;

namespace Pelora.Game.Minigames.Planting.Shell;

/// <summary>Takes the shell off the event bus as the child leaves the garden.</summary>
public sealed class ExitGame : Component
{
    public void ClearList()
    {
        Log.Info("exit");
        new EventManager().ClearList();
    }
}
