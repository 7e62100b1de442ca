namespace Pelora.Game.Minigames.Framework;

/// <summary>Whether an idle hint moves along a piece's way or only points.</summary>
public enum Help
{
    moveHelp = 0,
    showHelp = 1,
}
