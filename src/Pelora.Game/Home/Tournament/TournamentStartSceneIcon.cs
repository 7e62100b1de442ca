namespace Pelora.Game.Home.Tournament;

/// <summary>The tournament's place in the village, which starts without its glow.</summary>
public sealed class TournamentStartSceneIcon : Component
{
    public required Node effect;

    protected override void OnCreate() => effect.Active = false;
}
