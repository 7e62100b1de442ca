namespace Pelora.Game.Minigames.Generators;

/// <summary>Deals the find-the-doll games.</summary>
public sealed class CabinetGeneratorPatternSO : GameGeneratorPatternSO;
