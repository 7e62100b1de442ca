namespace Pelora.Game.Home.Village;

/// <summary>Marks the root of the village; it does nothing itself.</summary>
public sealed class Main : Component;
