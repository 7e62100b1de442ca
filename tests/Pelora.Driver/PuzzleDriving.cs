using Pelora.Game.Minigames.Geometric;

namespace Pelora.Driver;

/// <summary>Plays the geometric puzzle.</summary>
public static class PuzzleDriving
{
    extension(TestApp app)
    {
        /// <summary>Drags shapes, the last first, to places that they fit, until only so many are left.</summary>
        public void PlaceShapes(int leaving = 0)
        {
            var puzzle = Stage.Require<GeometricManager>();
            for (var left = puzzle.puzzleList.Count; left > leaving; left--)
            {
                var shape = puzzle.puzzleList[^1];
                app.Drag(shape, puzzle.holdersList.First(place => place.Tag == shape.Tag));
            }
        }
    }
}
