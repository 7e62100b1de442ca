namespace Pelora.Game.Home.Tournament.Levels;

/// <summary>What the older tournament's level and player buttons call.</summary>
public sealed class TornomentFunctionManager : Component
{
    public required TornomentManager manager;

    public void SetLevelName(string name)
    {
        manager.levelName = name;
        Log.Info("NameSet");
    }

    public void SetPlayerName(string name) => manager.playerName = name;
}
