namespace Pelora.Game.Minigames.Shells;

/// <summary>Creates the parts of one game's shell.</summary>
public abstract class ShellFactory
{
    /// <summary>Puts the game's menu, or its first game, on screen.</summary>
    public abstract void Open();

    public abstract ShellDescriptionVideo CreateDescriptionVideoClass();
}
