namespace Pelora.Game.Home.Tournament.Content;

/// <summary>A thing drawn in a question's picture, placed from the picture's middle.</summary>
public sealed record Thing(string Name, float X, float Y, float Side = 160, bool Mirrored = false);
