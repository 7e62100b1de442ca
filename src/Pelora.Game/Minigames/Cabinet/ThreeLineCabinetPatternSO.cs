namespace Pelora.Game.Minigames.Cabinet;

/// <summary>The layout with three rows of cabinets.</summary>
public sealed class ThreeLineCabinetPatternSO(CabinetLayout layout) : CabinetPatternSO(layout);
