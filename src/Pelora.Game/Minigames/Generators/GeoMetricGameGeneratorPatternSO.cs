namespace Pelora.Game.Minigames.Generators;

/// <summary>Deals the geometric puzzle games.</summary>
public sealed class GeoMetricGameGeneratorPatternSO : GameGeneratorPatternSO;
