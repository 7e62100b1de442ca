namespace Pelora.Game.TaskArea.Activities;

/// <summary>The package of a story or an event.</summary>
public sealed class TaskAsset
{
    public Sprite? taskImage;
    public AudioClip? taskAudioClip;
}
