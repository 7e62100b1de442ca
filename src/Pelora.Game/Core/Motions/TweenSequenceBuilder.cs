namespace Pelora.Game.Core.Motions;

/// <summary>Prepares a list of motions when it starts, and runs them one after another when asked.</summary>
public sealed class TweenSequenceBuilder : Component
{
    public List<TweenSequence> sequences = [];

    public void StartAnimation() => StartRoutine(RunInTurn());

    protected override void OnStart() => sequences.ForEach(step => step.motion.Init(step.animatedObject));

    private IEnumerator<Wait> RunInTurn()
    {
        foreach (var step in sequences)
        {
            step.motion.Run(step.animatedObject);
            yield return Wait.Seconds(step.delay.GetWaitTime(step.motion));
        }
    }
}
