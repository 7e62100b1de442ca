namespace Pelora.Game.Minigames.Differences;

/// <summary>A pair of pictures, with the places, counted from a picture's middle, at which they differ.</summary>
public sealed record DifferencePicture(string Name, params DifferencePicture.Spot[] Spots)
{
    public static readonly IReadOnlyList<DifferencePicture> All =
    [
        new("courtyard",
            new("sun", (-265, 260)), new("bird", (215, 205)), new("door", (50, -28)),
            new("goldfish", (42, -248)), new("cat", (282, -240))),
        new("farm",
            new("butterfly", (-250, 230)), new("owl", (170, 92)), new("sunflower", (-270, 10)),
            new("pumpkin", (-250, -250)), new("sheep", (266, -210))),
        new("seaside",
            new("sail", (-220, 48)), new("kite", (260, 250)), new("whale", (200, 0)),
            new("ball", (-274, -272)), new("crab", (284, -270))),
        new("yalda",
            new("moon", (0, 184)), new("balloon", (-260, 170)), new("clock", (256, 174)),
            new("watermelon", (0, -48)), new("cat", (270, -276))),
    ];

    public string GameName => "Differences-" + Name;

    /// <summary>One difference; its name is the tag of its two tap targets.</summary>
    public sealed record Spot(string Name, Vec2 Place);
}
