namespace Pelora.Game.Minigames.Generators;

/// <summary>Deals the spot-the-difference games.</summary>
public sealed class ImageDifferenceGeneratorPatternSO : GameGeneratorPatternSO;
