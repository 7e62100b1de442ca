namespace Pelora.Game.Core.Events;

/// <summary>Waits for a mini-game's start signal.</summary>
public interface IListener
{
    void HandelEvent();
}
