namespace Pelora.Game.Parent.Profile;

/// <summary>The task area's profile button.</summary>
public sealed class ProfileButtonInZenthorn() : ProfileEntryButton("Open profile in zen thorn");
