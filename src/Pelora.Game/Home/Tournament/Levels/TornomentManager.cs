namespace Pelora.Game.Home.Tournament.Levels;

/// <summary>The state of the older tournament, which was played in levels.</summary>
public sealed class TornomentManager : Component
{
    /// <summary>By the doll's name.</summary>
    public readonly Dictionary<string, int> levels = [];
    public readonly HashSet<string> passedDolls = [];
    public readonly List<string> playerNames = [];
    public required int numberOfPlayers;
    public string levelName = "";
    public string playerName = "";

    protected override void OnCreate() =>
        playerNames.AddRange(Enumerable.Range(0, numberOfPlayers).Select(player => Prefs.GetString($"game{player}")));
}
