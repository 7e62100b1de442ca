using Pelora.Game.Minigames.Coloring;
using Pelora.Game.Minigames.Planting;

namespace Pelora.Driver;

/// <summary>Plays Dribo's two games.</summary>
public static class GardenDriving
{
    extension(TestApp app)
    {
        public Node OfferedSeed => Stage.Require<PlantingManager>().FinalListShape[0];

        public Node HoleOf(Node seed) =>
            Stage.Require<PlantingManager>().landPlantingSO.MainHoldersList.Single(hole => hole.Tag == seed.Tag);

        /// <summary>Drags the seeds on offer to their holes until only so many are left.</summary>
        public void PlantSeeds(int leaving = 0)
        {
            for (var left = Stage.Require<PlantingManager>().FinalListShape.Count; left > leaving; left--)
            {
                app.Drag(app.OfferedSeed, app.HoleOf(app.OfferedSeed));
            }
        }

        /// <summary>The place on the shelves from which a paint's bottle is picked up.</summary>
        public Node BottleOf(Color paint) =>
            Stage.Scene.FindAll<UiObjectsSelected>().Single(handle => handle.selectedTest.dragedColor == paint).Node;

        public void StartPouring(Color paint) => app.Drag(app.BottleOf(paint), Stage.Find("Glass")!);

        /// <summary>Pours the paints, each once the bottle before it is back on its shelf.</summary>
        public void Pour(params IEnumerable<Color> paints)
        {
            foreach (var paint in paints)
            {
                app.StartPouring(paint);
                app.WaitUntil(() => Stage.Require<ColoringManager>().numberOfactiveColor == 0);
            }
        }

        public void PutFlowerInGlass() => app.Drag(Stage.Require<ColoringManager>().gol, Stage.Find("Glass")!);
    }
}
