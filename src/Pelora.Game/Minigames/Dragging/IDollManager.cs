namespace Pelora.Game.Minigames.Dragging;

/// <summary>The doll-making game, as the items on its doll know it.</summary>
public interface IDollManager
{
    /// <summary>Forgets the choice that an item, already destroyed, stood for: frees its slot, sounds, and checks the check box again.</summary>
    void TakeOff(Node item);
}
