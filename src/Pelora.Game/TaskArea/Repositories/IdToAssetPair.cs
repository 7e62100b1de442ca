namespace Pelora.Game.TaskArea.Repositories;

/// <summary>One story or event: its texts and icon, and the labels of its own package and of its gallery's.</summary>
public readonly record struct IdToAssetPair(
    int assetId,
    string title,
    string description,
    Sprite? icon,
    string taskLabelReference,
    string activityLabelReference,
    int version,
    string notificationDescription);
