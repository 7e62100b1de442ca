namespace Pelora.Game.Minigames.Cooking;

/// <summary>The rack of ingredient cards: those of the dish and some wrong ones, in a random order.</summary>
public sealed class Shelf : Node
{
    // The rows that do not fit the window add up to less than the hint scrolls, so that one hint reaches any card.
    private const int Rows = 7;
    private const int Columns = 2;
    private const float Pitch = 192;
    private const float CardSide = 172;

    private static readonly Vec2 Window = (Columns * Pitch + 20, 4.4f * Pitch);

    public Shelf(Dish dish)
    {
        var names = Chance.Shuffled(dish.Ingredients.Union(Dish.Pantry).Take(Rows * Columns));
        Cards = [.. names.Select((name, index) => Card(name).At((0.5f - index % Columns) * Pitch, RowMiddle(index / Columns) + 10))];
        Content = new Node("Content") { Size = (Window.X, Rows * Pitch), Pivot = Anchors.Top, Anchor = Anchors.Top }
            .With(Enumerable.Range(0, Rows).Select(row => new Image(CookingTemplates.Art + "plank").At(0, RowMiddle(row) - 82)))
            .With(Cards);
        TopPlace = new Node("TopPlace").At(0, (Window.Y - CardSide) / 2);
        BottomPlace = new Node("BottomPlace").At(-TopPlace.Position);
        var view = new ScrollView { Size = Window, Vertical = true, Content = Content };
        this.At(712, -84).With(new Image(CookingTemplates.Art + "rack"), view, TopPlace, BottomPlace);
    }

    public List<Node> Cards { get; }

    public Node Content { get; }

    public Node TopPlace { get; }

    public Node BottomPlace { get; }

    public static Node Card(string ingredient) =>
        new Image(Felt.Patch(Vec2.All(CardSide), Palette.Cream, 36)) { Name = ingredient, Tag = ingredient }
            .With(CookingTemplates.Ingredient(ingredient, 150).At(0, 4))
            .With(new Touchable(), new PressFeedback { Sound = SoundEffects.Pick });

    private static float RowMiddle(int row) => -(row + 0.5f) * Pitch;
}
