namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>Steps that follow one another.</summary>
public sealed record StepList(params Step[] steps);
