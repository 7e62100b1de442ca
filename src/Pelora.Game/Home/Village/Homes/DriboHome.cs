using Pelora.Game.Home.Village.GameChoice;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>The gardener's home.</summary>
public sealed class DriboHome(HomeParts parts) : GameHome(parts, "DribboKeyDollAudio", GamePopup.DriboPath);
