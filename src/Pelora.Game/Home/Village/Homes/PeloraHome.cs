using Pelora.Game.Home.Village.GameChoice;

namespace Pelora.Game.Home.Village.Homes;

/// <summary>Pelora's home. It ignores contacts: the scene itself says when she idles.</summary>
public sealed class PeloraHome(HomeParts parts) : GameHome(parts, "PeloraKeyDollAudio", GamePopup.PeloraPath)
{
    public void TriggerEnter() => RestAnimationLoop();

    public void TriggerExit() => EndAnimation();

    public override void OnContactEnter()
    {
    }

    public override void OnContactExit()
    {
    }
}
