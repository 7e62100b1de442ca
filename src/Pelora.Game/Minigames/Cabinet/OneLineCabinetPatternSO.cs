namespace Pelora.Game.Minigames.Cabinet;

/// <summary>The layout with one row of cabinets.</summary>
public sealed class OneLineCabinetPatternSO(CabinetLayout layout) : CabinetPatternSO(layout);
