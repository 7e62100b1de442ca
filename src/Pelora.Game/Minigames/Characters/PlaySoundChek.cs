using Pelora.Game.Home.Village;

namespace Pelora.Game.Minigames.Characters;

/// <summary>Plays its node's sound only if no other of its kind has done so in this run.</summary>
public sealed class PlaySoundChek : Component
{
    private const string Key = LoadSceneManager.CanPlaySoundKey;

    public CharacterAnimationControl? characterAnimationControl;

    private AudioSource? audioSource;

    protected override void OnStart()
    {
        audioSource = Node.Get<AudioSource>();
        if (Prefs.GetInt(Key, 1) != 0)
        {
            audioSource?.Play();
            characterAnimationControl?.SetCharacterState(CharacterAnimationControl.Talk);
            Prefs.SetInt(Key, 0);
        }

        Log.Info($"{Prefs.GetInt(Key, 1)}");
    }
}
