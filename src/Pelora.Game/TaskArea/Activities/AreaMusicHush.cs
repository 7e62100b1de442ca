using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.TaskArea.Activities;

/// <summary>Keeps the task area's music quiet for as long as its node is shown, and cuts short any doll who is talking.</summary>
public sealed class AreaMusicHush : Component
{
    public const string MusicTag = "ZenthornAudioSource";

    private AudioSource? _music;

    protected override void OnEnable()
    {
        _music = Stage.FindAllWithTag(MusicTag).FirstOrDefault()?.Get<AudioSource>();
        _music?.Pause();
        foreach (var doll in Stage.FindAll<Doll>())
        {
            doll.Voice.Stop();
        }
    }

    protected override void OnDisable()
    {
        if (_music is { Node.IsActiveOnStage: true })
        {
            _music.Play();
        }
    }
}
