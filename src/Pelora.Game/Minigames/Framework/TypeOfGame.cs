namespace Pelora.Game.Minigames.Framework;

/// <summary>Which game a drag asset or a piece belongs to.</summary>
public enum TypeOfGame
{
    makeDoll = 0,
    coloringFlower = 1,
    puzzles = 2,
    geometricPuzzles = 3,
    differenceImage = 4,
    planting = 5,
}
