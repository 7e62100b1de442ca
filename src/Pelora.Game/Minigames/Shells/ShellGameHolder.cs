namespace Pelora.Game.Minigames.Shells;

/// <summary>Stands on the root of a game's template, so that the shell can find the game to take it away.</summary>
public abstract class ShellGameHolder : Component
{
    public int canvasId;
}
