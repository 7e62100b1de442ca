namespace Pelora.Game.Home.Tournament;

/// <summary>The tournament's voices, on a main source, and its ding and failure voice, on a second.</summary>
public sealed class AudioManagment : SceneAudio<AudioManagment>
{
    public required AudioClip dingAudioClip;
    public required AudioClip touchDollAudioClip;
    public required AudioClip failureAudioClip;
    public required AudioClip timeAlertAudioClip;
    public required AudioClip questionSelectAudioClip;
    public required AudioClip endGameAudioClip;

    /// <summary>One for each number of squares, from 1 up.</summary>
    public required AudioClip[] winAudioClips;
    public required AudioSource backGroundAudioSource;

    private AudioClip? _next;

    public void PlayDingAudio() => PlayAudioBackGround(dingAudioClip);

    public void PlayfailureAudioClip() => PlayAudioBackGround(failureAudioClip);

    public void PlayWinAudio(int index) => PlayAudio(winAudioClips[index]);

    public void PlaySelectDollAudioClip() => PlayAudio(selectDollAudioClip);

    public void PlayTouchDollAudioClip() => PlayAudio(touchDollAudioClip);

    public void PlaytimeAlertAudioClip() => PlayAudio(timeAlertAudioClip);

    public void PlayquestionSelectAudioClip() => PlayAudio(questionSelectAudioClip);

    public void PlayendGameAudioClip() => PlayAudio(endGameAudioClip);

    public void PlayAudio(AudioClip clip)
    {
        _next = null;
        _audioSource.Play(clip);
    }

    /// <summary>Says a line once the main source is free, unless something else is said or stopped before that.</summary>
    public void PlayNext(AudioClip clip) => _next = clip;

    public void PlayAudioBackGround(AudioClip clip) => backGroundAudioSource.Play(clip);

    public void StopVoice()
    {
        _next = null;
        _audioSource.Stop();
    }

    public void StopAudio()
    {
        StopVoice();
        backGroundAudioSource.Stop();
    }

    protected override void OnFrameEnd()
    {
        if (_next is not null && !_audioSource.IsPlaying)
        {
            PlayAudio(_next);
        }
    }
}
