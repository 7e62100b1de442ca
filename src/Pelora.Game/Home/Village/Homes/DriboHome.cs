using Pelora.Game.Home.Village.GameChoice;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>The gardener's home.</summary>
public sealed class DriboHome() : GameHome("DribboKeyDollAudio", GamePopup.DriboPath);
