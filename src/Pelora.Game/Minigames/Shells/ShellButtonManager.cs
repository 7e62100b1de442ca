using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Shells;

/// <summary>Makes each button of a menu swap the menu for its game.</summary>
public abstract class ShellButtonManager<TRegistry>
    where TRegistry : ObjectRegistry<TRegistry>, new()
{
    protected readonly int canvasId;

    private readonly GameCounters? _counters;

    /// <param name="counters">Where a chosen game counts as played, unless it counts itself.</param>
    protected ShellButtonManager(IEnumerable<ShellButtonData> buttons, int canvasId, GameCounters? counters)
    {
        Log.Info("set listener");
        this.canvasId = canvasId;
        _counters = counters;
        foreach (var entry in buttons)
        {
            entry.GameButton.Clicked += () => CreateGame(entry.GameName);
        }
    }

    protected TRegistry Registry { get; } = new();

    public virtual Node CreateGame(string gameName)
    {
        var path = "Games/" + gameName;
        _counters?.CountPlay();
        Log.Info(path);
        var game = Resources.Instantiate(path);
        Registry.Find(canvasId)?.Active = false;
        return game;
    }
}
