namespace Pelora.Game.Core.Motions;

/// <summary>Says how long a sequence waits after starting a motion.</summary>
public abstract class WaitTimeProvider
{
    public abstract float GetWaitTime(Motion motion);
}

/// <summary>Waits the same time whatever the motion.</summary>
public sealed class FixedWaitTimeProvider : WaitTimeProvider
{
    public required float waitTime;

    public override float GetWaitTime(Motion motion) => waitTime;
}

/// <summary>Waits until the motion is over.</summary>
public sealed class CompletionBasedWaitTimeProvider : WaitTimeProvider
{
    public override float GetWaitTime(Motion motion) => motion.GetExecutionTime();
}
