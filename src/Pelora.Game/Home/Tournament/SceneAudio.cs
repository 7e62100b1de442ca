namespace Pelora.Game.Home.Tournament;

/// <summary>An audio holder of which the first one in a scene is the one in use, until that scene ends.</summary>
public abstract class SceneAudio<T> : Component
    where T : SceneAudio<T>
{
    public required AudioClip selectDollAudioClip;

    public static T audioManagment => RunState.Get<T>();

    public AudioSource _audioSource { get; private set; } = null!;

    protected override void OnCreate()
    {
        _audioSource = Node.Get<AudioSource>()!;
        if (RunState.Find<T>() is not { IsAlive: true })
        {
            RunState.Set((T)this);
        }
    }
}

/// <summary>An earlier holder of the selection's voice, which no scene has.</summary>
public sealed class TournamentAudioManagment : SceneAudio<TournamentAudioManagment>;
