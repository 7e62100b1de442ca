namespace Pelora.Game.Home.Village.Homes;

/// <summary>Keeps Pelora idling for as long as it is enabled.</summary>
public sealed class CameraColider : Component
{
    public required PeloraHome peloraHome;

    protected override void OnEnable() => peloraHome.RestAnimationLoop();

    protected override void OnDisable() => peloraHome.EndAnimation();
}
