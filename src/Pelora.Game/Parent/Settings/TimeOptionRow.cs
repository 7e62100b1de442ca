namespace Pelora.Game.Parent.Settings;

/// <summary>A play-time limit's row, which opens on its options.</summary>
public sealed class TimeOptionRow : BaseOptionRow;
