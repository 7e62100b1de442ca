namespace Pelora.Game.Core.Diagnostics;

/// <summary>Reports, each time its screen is left, how long it has been up in all.</summary>
public sealed class ChallengeTimer : Component
{
    public float stayTime;

    protected override void OnFrame() => stayTime += Clock.Delta;

    protected override void OnDisable() => Analytics.Design("Stay Time", stayTime);
}
