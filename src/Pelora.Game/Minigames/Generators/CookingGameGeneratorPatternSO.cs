namespace Pelora.Game.Minigames.Generators;

/// <summary>Deals the cooking games.</summary>
public sealed class CookingGameGeneratorPatternSO : GameGeneratorPatternSO;
