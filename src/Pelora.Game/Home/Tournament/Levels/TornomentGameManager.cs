namespace Pelora.Game.Home.Tournament.Levels;

/// <summary>Shows the game whose tag is the current level's name.</summary>
public sealed class TornomentGameManager : Component
{
    public required TornomentManager manager;
    public required List<Node> games;

    protected override void OnStart() => games.Find(game => game.Tag == manager.levelName)?.Active = true;
}
