namespace Pelora.Game.Minigames.Generators;

/// <summary>Deals the doll-making games.</summary>
public sealed class DollMakingGameGeneratorPatternSO : GameGeneratorPatternSO;
