namespace Pelora.Game.Home.DynamicMessage;

/// <summary>Releases the message as it is, under its own node.</summary>
public sealed class LetterAddressableAssetManager : MessageRelease;
