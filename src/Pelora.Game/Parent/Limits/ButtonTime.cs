namespace Pelora.Game.Parent.Limits;

/// <summary>An option's button and its label.</summary>
public sealed record ButtonTime(Button button, Label text);
