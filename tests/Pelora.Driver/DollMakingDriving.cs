using Pelora.Game.Minigames.DollMaking;
using Pelora.Game.Minigames.DollMaking.Shell;

namespace Pelora.Driver;

/// <summary>Plays doll making.</summary>
public static class DollMakingDriving
{
    extension(TestApp app)
    {
        /// <summary>Taps that column's item in every row.</summary>
        public void DressDoll(int column = 0)
        {
            foreach (var group in PartGroup.All)
            {
                app.Tap(group.Items[column]);
            }
        }

        /// <summary>Drags an item that the doll wears to the left and lets go.</summary>
        public void PullItem(string tag, float distance = 320)
        {
            var from = app.Reach(Stage.Find($"{tag}(Clone)") ?? throw new DriverException($"The doll wears no '{tag}'."));
            app.Swipe(from, from - (distance, 0));
        }

        /// <summary>Makes every doll game from now on a tournament game.</summary>
        public void SwitchOnDollTournament() =>
            Resources.Catalog.Template(DollGameManager.GamePath, () => DollMakingScene.Generator(isTournament: true));
    }
}
