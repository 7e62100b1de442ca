namespace Pelora.Game.TaskArea.Downloads;

/// <summary>One asset of the remote content: a file in the package of a label.</summary>
public sealed record AssetReference(string Label, string File = Packages.MainAsset);
