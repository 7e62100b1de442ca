namespace Pelora.Game.Minigames.Cabinet;

/// <summary>The layout with two rows of cabinets.</summary>
public sealed class TwoLineCabinetPatternSO(CabinetLayout layout) : CabinetPatternSO(layout);
