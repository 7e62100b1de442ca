namespace Pelora.Game.Minigames.DollMaking.Shell;

/// <summary>Starts a doll game by creating its generator.</summary>
public sealed class DollGameManager
{
    public const string GamePath = "DollGame";

    public Node GenerateGame(string path) => Resources.Instantiate(path);
}
