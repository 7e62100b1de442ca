using Pelora.Game.Core.Characters;

namespace Pelora.Game.Home.Shop;

/// <summary>The shopkeeper's voice, with the intro that he repeats while he is silent, and the sounds of the buttons.</summary>
public sealed class ShopAudioManagement : ShopComponent
{
    public required AudioClip introAudioClipLumbitt;
    public required AudioClip introAudioClip;
    public required AudioClip exitShopLumbit;
    public required float startWaitTime;
    public required float waitTime;
    public required AudioSource audioSource;
    public required AudioSource audioSourceIcon;

    /// <summary>Cleared while one of the shop's popups speaks.</summary>
    public bool isPlayIntroShop = true;

    private bool _canPlayAudio = true;

    public void PlayAudioDoll(AudioClip? audioClip) => audioSource.Play(audioClip);

    public void PlayAudioIcon(AudioClip audioClip) => audioSourceIcon.Play(audioClip);

    /// <summary>The doll says the clip, and acts for as long as it lasts.</summary>
    public void Say(AudioClip? clip, AnimationEnum animationEnum = AnimationEnum.talk)
    {
        Container.shopGamePlayAnimation.PlayLumbitAnimation(animationEnum, clip?.Length ?? 0);
        PlayAudioDoll(clip);
    }

    public void StopAudio()
    {
        _canPlayAudio = false;
        audioSource.Stop();
    }

    public void PauseAudio()
    {
        _canPlayAudio = false;
        audioSource.Pause();
    }

    /// <summary>Allows the intro again without starting any sound, and gives the length of the voice's last clip.</summary>
    public float PlayAudio()
    {
        _canPlayAudio = true;
        return audioSource.Clip?.Length ?? 0;
    }

    public IEnumerator<Wait> PlayIntroShop(float time)
    {
        yield return Wait.Seconds(time);
        while (true)
        {
            if (!audioSource.IsPlaying && isPlayIntroShop && _canPlayAudio)
            {
                Say(introAudioClip);
            }

            yield return Wait.Seconds(waitTime);
        }
    }

    protected override void OnCreate() => Container.shopAudioManagement = this;

    protected override void OnStart()
    {
        Say(introAudioClipLumbitt);
        StartRoutine(PlayIntroShop(startWaitTime));
    }
}
