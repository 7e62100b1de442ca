using static Pelora.Media.Sounds.Instruments;

namespace Pelora.Media.Sounds;

/// <summary>The background music, a tune for each kind of place.</summary>
public static class Tunes
{
    public static readonly IReadOnlyList<Tune> All =
    [
        // Mahur on C, in the lilting six-eight of a dance.
        new("village", Santur, Step: 0.23, Drum: "T.bTb.", Strum: "1.58.5",
            Roots: "C3 C3 F3 C3  F3 C3 G2 G2  F3 C3 D3 A2  F3 C3 G2 C3", Melody: """
            G4 - C5 C5 - D5  | E5 - D5 C5 - -   | F5 - E5 D5 E5 F5    | E5 ~ ~ - - G5   |
            A5 - G5 F5 - A5  | G5 - F5 E5 - G5  | F5 E5 D5 D5/E5 D5 C5 | D5 ~ ~ - - -    |
            A5 A5 A5 Bb5 A5 G5 | G5 G5 G5 A5 G5 F5 | F5 F5 F5 G5 F5 E5   | E5 ~ ~ - - C5   |
            D5 E5 F5 A5 - F5 | E5 F5 G5 E5 - C5 | D5 - E5/F5 E5 D5 B4  | C5 ~ ~ - - -    |
            """),

        // Esfahan on G: slow, with room for a narrator.
        new("story", Setar, Step: 0.36, Drum: "........", Strum: "1.5.8.5.",
            Roots: "G2 G2 C3 D3  G2 C3 D3 G2", Melody: """
            D4 - G4 - A4 - Bb4 -       | A4/Bb4 A4 G4 - ~ ~ - - | C5 - Bb4 C5 D5 - C5 Bb4 | A4 ~ ~ - - - - - |
            D5 - D5 Eb5 D5 - C5 Bb4    | C5 - C5 D5 C5 - Bb4 A4 | Bb4 A4 G4 F#4 Ek4 F#4 A4 - | G4 ~ ~ - - - - - |
            """),

        // Mahur on F, with the swing of a market.
        new("shop", Santur, Step: 0.27, Drum: "T.bT..b.", Strum: "1.85.58.",
            Roots: "F3 F3 Bb2 C3  Bb2 F3 C3 F3", Melody: """
            F5 - C5 F5 - G5 A5 -    | G5/A5 G5 F5 E5 F5 - C5 - | D5 - F5 D5 - F5 Bb5 A5 | G5 ~ ~ - C5 D5 E5 - |
            Bb5 - A5 G5 - F5 D5 -   | A5 - G5 F5 - D5 C5 -     | E5 F5 G5 Bb5 A5 G5 E5 G5 | F5 ~ ~ - - - C5 - |
            """),

        // Rast on G, climbing a branch with every line.
        new("tree", Santur, Step: 0.3, Drum: "T...b.", Strum: "1.5.8.",
            Roots: "G2 G2 C3 G2  A2 E3 C3 D3  C3 G2 D3 G2", Melody: """
            D4 - G4 - A4 -   | B4 ~ ~ - A4 G4  | A4 - C5 - B4 A4    | B4 ~ ~ - - -  |
            C5 - E5 - D5 C5  | B4 - E5 - G5 -  | G5 F#5 E5 D5 E5 C5 | D5 ~ ~ - - -  |
            E5 - G5 - F5 E5  | D5 - B4 - C5 D5 | C5/D5 C5 B4 A4 B4 A4 | G4 ~ ~ - - - |
            """),

        // Chahargah on C, the mode of contests.
        new("tournament", Santur, Step: 0.19, Drum: "TrbTb.", Strum: "1.8158",
            Roots: "C3 C3 C3 C3  F3 C3 G2 C3  C3 C3 F3 C3  F3 C3 G2 C3", Melody: """
            Ak4 - C5 C5 - - | Ak4 - C5 C5 - - | C5 Dk5 E5 F5 E5 Dk5 | E5 ~ ~ - - -  |
            F5 - F5 F5 E5 F5 | G5 - F5 E5 - Dk5 | E5 Dk5 C5 B4 C5 Dk5 | C5 ~ ~ - - - |
            G5 - G5 G5 F5 E5 | G5 - G5 G5 - -  | Ak5 G5 F5 Ak5 G5 F5 | G5 ~ ~ - - -  |
            F5 G5 Ak5 G5 F5 E5 | E5 F5 G5 F5 E5 Dk5 | Dk5 E5 Dk5 B4 - G4 | C5 ~ ~ - - - |
            """),

        // Mahur on D, quick as a chopping knife.
        new("kitchen", Marimba, Step: 0.2, Drum: "T.bTbr", Strum: "1.5.85",
            Roots: "D3 D3 A2 D3  G2 D3 E3 A2  D3 D3 G2 G2  A2 D3 A2 D3", Melody: """
            D5 D5 F#5 A5 - F#5 | G5 F#5 E5 F#5 - D5 | E5 E5 G5 E5 - C#5 | D5 - F#5 A4 - - |
            B4 B4 D5 G5 - B5   | A5 G5 F#5 A5 - F#5 | G5 F#5 E5 G5 F#5 D5 | E5 ~ ~ A4 - - |
            D5 D5 F#5 A5 - F#5 | A5 B5 C6 B5 - A5   | B5 - G5 B5 - G5    | D5 ~ ~ - G5 F#5 |
            E5 F#5 G5 A5 - G5  | F#5 G5 A5 F#5 - D5 | E5/F#5 E5 D5 C#5 - E5 | D5 - A4 D5 - - |
            """),

        // Bayat-e Tork on F, unhurried.
        new("garden", Setar, Step: 0.31, Drum: "T..b..", Strum: "1.58.5",
            Roots: "F3 F3 Bb2 F3  Bb2 F3 C3 C3  Bb2 F3 C3 F3", Melody: """
            C5 - F5 F5 - G5   | A5 - G5 F5 ~ ~    | G5 A5 Bb5 A5 - G5 | F5 ~ ~ - - -   |
            D5 - F5 Bb5 - A5  | A5/Bb5 A5 G5 F5 - A5 | G5 - F5 Ek5 - D5 | C5 ~ ~ - - -  |
            D5 Ek5 F5 G5 - F5 | A5 - C6 A5 - F5   | G5/A5 G5 F5 Ek5 F5 G5 | F5 ~ ~ - - - |
            """),

        // Shur on A, in a seven that limps like a treadle.
        new("workshop", Santur, Step: 0.215, Drum: "T.bT.b.", Strum: "1.58.5.",
            Roots: "A2 A2 G2 A2  D3 C3 G2 A2  D3 C3 G2 A2", Melody: """
            A4 - D5 D5 - C5 D5 | E5 - D5 C5 - Bk4 A4 | G4 - A4 Bk4 - C5 Bk4 | A4 ~ ~ - - - - |
            D5 - E5 F5 - E5 D5 | C5 - D5 E5 - D5 C5  | Bk4 - C5 D5 - C5 Bk4 | C5 - Bk4 A4 ~ - - |
            F5 - G5 A5 - G5 F5 | E5 - F5 G5 - F5 E5  | D5 E5 C5 D5 Bk4 C5 G4 | A4 ~ ~ - - - - |
            """),

        // Nava on D: a question, a pause to think, an answer.
        new("puzzle", Marimba, Step: 0.32, Drum: "T...b..b", Strum: "1..5..8.",
            Roots: "D3 C3 Bb2 C3  F3 C3 G2 D3", Melody: """
            D5 - F5 - A5 - G5 F5 | G5 - E5 - C5 - - -  | D5 - F5 - Bb5 - A5 F5  | G5 ~ ~ - - - F5 G5 |
            A5 - C6 - A5 G5 F5 - | G5 - A5 G5 E5 - C5 - | D5 F5 G5 - F5/G5 F5 C5 - | D5 ~ ~ - - - A4 - |
            """),

        // Dashti on E, the mode of cradle songs.
        new("lullaby", MusicBox, Step: 0.48, Drum: "......", Strum: "1.5.8.",
            Roots: "E3 E3 D3 E3  C3 G2 D3 E3", Melody: """
            G5 B5 - A5 B5 -   | G5 B5 - A5 G5 -   | F#5 A5 - G5 F#5 G5 | E5 - - - - - |
            G5 C6 - B5 C6 -   | D6 B5 - A5 G5 -   | A5 G5 F#5 G5 F#5 D5 | E5 - - - - - |
            """),
    ];
}
