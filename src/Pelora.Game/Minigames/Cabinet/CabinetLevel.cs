using Pelora.Game.Core.SceneLoading;

namespace Pelora.Game.Minigames.Cabinet;

/// <summary>One of find-the-doll's three levels: its rows of three cabinets, and the scene that plays it.</summary>
public sealed record CabinetLevel(int Rows, SceneNameEnum Scene)
{
    public const int Columns = 3;

    public static readonly CabinetLevel[] All =
    [
        new(1, SceneNameEnum.OneLineNormalCabinetScene),
        new(2, SceneNameEnum.TwoLinesNormalCabinetScene),
        new(3, SceneNameEnum.ThreeLinesNormalCabinetScene),
    ];

    public int Cabinets => Rows * Columns;

    public string PatternPath => $"Cabinet/{Scene}/Pattern";

    public string GeneratorPath => $"Cabinet/{Scene}/Generator";
}
