using Pelora.Game.Minigames.Cooking;

namespace Pelora.Driver;

/// <summary>Plays the cooking game.</summary>
public static class CookingDriving
{
    extension(TestApp app)
    {
        /// <summary>Swipes the shelf until the card of an ingredient is in view, and returns the card.</summary>
        public Node FindCard(string ingredient)
        {
            var card = Stage.Find(ingredient) ?? throw new DriverException($"The shelf has no card of {ingredient}.");
            var shelf = Stage.Require<Shelf>();
            var offset = card.GlobalPosition.Y - shelf.GlobalPosition.Y;
            if (MathF.Abs(offset) > shelf.TopPlace.Position.Y)
            {
                var from = shelf.GlobalPosition + (90, 300 * MathF.Sign(offset));
                app.Swipe(from, from - (0, 600 * MathF.Sign(offset)));
            }

            return card;
        }

        public void DropInPot(string ingredient) => app.Drag(app.FindCard(ingredient), Stage.Require<Stove>().Pot);

        /// <summary>Adds the ingredients that are asked for, until only so many are left.</summary>
        public void Cook(int leaving = 0)
        {
            for (var left = MaterialTurnManager.Materials.Count; left > leaving; left--)
            {
                app.DropInPot(MaterialTurnManager.GetCurrentMaterial().Name);
            }
        }
    }
}
