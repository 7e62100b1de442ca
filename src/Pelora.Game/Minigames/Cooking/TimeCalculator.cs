namespace Pelora.Game.Minigames.Cooking;

/// <summary>Calls for the hint when nothing has gone into the pot for a while.</summary>
public sealed class TimeCalculator : Component
{
    public float idleTime;
    public required float timeToWait;

    private Help help = null!;

    public void ResetTime() => idleTime = 0;

    protected override void OnCreate() => help = Stage.Require<Help>();

    protected override void OnFrame()
    {
        if (idleTime > timeToWait)
        {
            help.GetHelp();
            ResetTime();
        }
        else
        {
            idleTime += Clock.Delta;
        }
    }
}
