namespace Pelora.Game.Minigames.Dragging;

/// <summary>The doll-making game, as the items on its doll know it.</summary>
public interface IDollManager
{
    /// <summary>Forgets the choice that a destroyed item stood for, and frees its slot on the doll.</summary>
    void TakeOff(Node item);
}
