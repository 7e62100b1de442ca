namespace Pelora.Game.Core.ParentalGate;

/// <summary>One answer of the gate: its number, its button, and the image that is tinted to show the result.</summary>
public sealed record BtnMultiplyAnswer(Label textBtn, Button btnAnswer, Image btnImage);
