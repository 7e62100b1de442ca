namespace Pelora.Game.Minigames.Generators;

/// <summary>Deals the flower colouring games.</summary>
public sealed class ColoringGeneratorPatternSO : GameGeneratorPatternSO;
