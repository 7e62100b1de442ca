namespace Pelora.Game.Minigames.Characters;

/// <summary>Opens one of a set of panels at a time, or closes the open one.</summary>
public sealed class ClickCheck : Component
{
    /// <summary>The parent of the panels.</summary>
    public required Node allCanvases;

    public bool active;

    public void OpenAndCloseManager(Node panel)
    {
        var opens = !panel.IsActiveOnStage;
        foreach (var other in opens ? allCanvases.Children : [])
        {
            other.Active = false;
        }

        panel.Active = opens;
        active = !active;
    }
}
