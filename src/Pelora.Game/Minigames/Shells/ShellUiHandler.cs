namespace Pelora.Game.Minigames.Shells;

/// <summary>Stands on the root of a game's menu.</summary>
public abstract class ShellUiHandler : Component
{
    /// <summary>The menu's id in its shell's registry.</summary>
    public int id;

    public int CanvasId => id;

    public List<ShellButtonData> GameButtons { get; init; } = [];
}
