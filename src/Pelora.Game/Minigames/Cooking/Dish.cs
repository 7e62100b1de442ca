namespace Pelora.Game.Minigames.Cooking;

/// <summary>One dish of the menu, with the ingredients that each of its turns asks for.</summary>
public sealed record Dish(string Name, string Title, Color BrothColor, params string[][] Turns)
{
    public static readonly IReadOnlyList<Dish> All =
    [
        new("havij-polo", "هویج‌پلو", Color.Hex(0xFFD36B), ["chicken"], ["onion", "carrot"], ["rice", "salt"]),
        new("ghormeh-sabzi", "قورمه‌سبزی", Color.Hex(0x86B155), ["onion", "meat"], ["herbs", "beans"], ["lemon", "salt"]),
        new("ash-reshteh", "آش رشته", Color.Hex(0xBBCB6A), ["chickpeas", "beans"], ["herbs"], ["noodles", "onion", "salt"]),
        new("abgoosht", "آبگوشت", Color.Hex(0xF59B5B), ["meat", "onion"], ["chickpeas"], ["potato", "tomato"], ["lemon", "salt"]),
    ];

    /// <summary>All that the kitchen has. Those that no dish takes come first, so that every shelf holds them.</summary>
    public static readonly IReadOnlyList<string> Pantry =
    [
        "ice-cream", "watermelon", "fish", "egg", "aubergine", "carrot", "tomato", "potato", "lemon",
        "herbs", "chicken", "meat", "onion", "rice", "beans", "chickpeas", "noodles", "salt",
    ];

    public string GameName => "Cooking-" + Name;

    public IEnumerable<string> Ingredients => Turns.SelectMany(turn => turn);
}
