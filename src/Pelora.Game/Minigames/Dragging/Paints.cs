/*
 * Looks up which two colours a named flower needs and what a set of poured colours turns into.
 * NeededFor and Mix keep separate tables, so a pair changed in one has to be matched in the other.
 */
namespace Pelora.Game.Minigames.Dragging;

/// <summary>The five bottled colours, which two of them each flower needs, and what they mix to.</summary>
public static class Paints
{
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.015f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Black = Color.Black;
    public static readonly Color White = Color.White;

    private static readonly Color OtherMix = new(0.6f, 1, 0.95f);

    /// <summary>
    /// Searched from the top, so with Red, Yellow and Blue poured the first rule wins and gives
    /// green. Blue with White has no rule and falls to OtherMix. It must stay below the colours,
    /// since static fields are set in textual order.
    /// </summary>
    private static readonly (Color First, Color Second, Color Mix)[] Mixes =
    [
        (Blue, Yellow, new(0, 1, 0)),
        (Red, Black, new(0.5f, 0, 0)),
        (Red, White, new(1, 0, 0.5f)),
        (Red, Yellow, new(1, 0.5f, 0)),
        (Red, Blue, new(1, 0, 1)),
        (Blue, Black, new(0.04f, 0.02f, 0.6f)),
        (Black, White, new(0.65f, 0.65f, 0.65f)),
    ];

    public static List<Color> NeededFor(string target) => target switch
    {
        "Green" => [Yellow, Blue],
        "Crimson" => [Black, Red],
        "Pink" => [White, Red],
        "Orange" => [Yellow, Red],
        "Purple" => [Blue, Red],
        "Turquoise" => [Blue, White],
        _ => [],
    };

    /// <summary>A colour poured into itself stays what it is.</summary>
    public static Color Mix(List<Color> poured) => poured.Distinct().Count() == 1
        ? poured[0]
        : Mixes.Where(rule => poured.Contains(rule.First) && poured.Contains(rule.Second))
            .Select(rule => rule.Mix).FirstOrDefault(OtherMix);
}
