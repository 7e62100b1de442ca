namespace Pelora.Game.Minigames.Framework;

/// <summary>The rule by which a dropped piece is right.</summary>
public enum TypeOfDragAndDrop
{
    /// <summary>Holders are filled in order.</summary>
    AshPazi = 0,

    /// <summary>Any free holder with the piece's tag takes it.</summary>
    Puzzle = 1,
    Planting = 2,
}
