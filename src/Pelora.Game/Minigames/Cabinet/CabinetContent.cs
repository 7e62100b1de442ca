namespace Pelora.Game.Minigames.Cabinet;

/// <summary>A thing in a cabinet, which does something of its own when its door is opened.</summary>
public sealed class CabinetContent(Action reveal) : Component
{
    public void Reveal() => reveal();
}
