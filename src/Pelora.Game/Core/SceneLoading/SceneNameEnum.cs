namespace Pelora.Game.Core.SceneLoading;

/// <summary>The scenes that a loader can go to; a member's name is its scene's name.</summary>
public enum SceneNameEnum
{
    StartScene = 0,
    Shop = 1,
    DifferenceImageScene = 2,
    AshpaziScene = 3,
    MakeDollScene = 4,
    PlantingScene = 5,
    NormalGeometricScene = 6,
    CabinetScene = 7,
    OneLineNormalCabinetScene = 8,
    ThreeLinesNormalCabinetScene = 9,
    ProfileScene = 10,
    TwoLinesNormalCabinetScene = 11,
    TournamentScene = 12,
    Zenthorn = 13,
    FlowerColoringScene = 14,
}
