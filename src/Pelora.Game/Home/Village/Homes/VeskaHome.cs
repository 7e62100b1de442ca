using Pelora.Game.Home.Village.GameChoice;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>The cook's home.</summary>
public sealed class VeskaHome(HomeParts parts) : GameHome(parts, "VeskaKeyDollAudio", GamePopup.VeskaPath);
