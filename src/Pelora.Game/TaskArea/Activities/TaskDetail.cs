namespace Pelora.Game.TaskArea.Activities;

/// <summary>A story to play, and the label of the gallery that follows it.</summary>
public sealed record TaskDetail(
    string TaskLabel, AudioClip? TaskAudioClip, Sprite? TaskSprite, string ActivityLabel, string VideoLink);

/// <summary>A video to stream, and the label of the gallery or the name of the scene that follows it.</summary>
public sealed record VideoTaskDetail(string TaskLabel, string VideoLink, string ActivityLabel);
