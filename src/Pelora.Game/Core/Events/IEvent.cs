namespace Pelora.Game.Core.Events;

/// <summary>Marks the sender of a mini-game's start signal.</summary>
public interface IEvent;
