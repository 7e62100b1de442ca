using Pelora.Game.Core.Characters;
using Pelora.Game.Home.Village;

namespace Pelora.Game.Minigames.Cabinet;

/// <summary>Veska's narration: the description that opens a game, the music under it and the praise that ends it.</summary>
public sealed class AudioManager : Component
{
    private const string PlayCountKey = LoadSceneManager.CabinetPlaysKey;
    private const float MusicVolume = 0.7f;
    private const float HappySeconds = 8;

    public required AudioSource audioSource;

    /// <summary>A source apart from the voice's, since the sound switch silences music but not what a child must hear.</summary>
    public required AudioSource musicSource;
    public required AudioClip firstSound;
    public required AudioClip[] allClips;
    public required AudioClip gameMusic;

    public event Action? OnMakeAwards;

    public event Action? OnEnableAnimationOfBox;

    public event Action<AnimationEnum, float>? OnEnableAnimationOfCharecter;

    public event Action<AnimationEnum, float>? OnSetHappyAnimation;

    // Kept for the run: every game is a new scene, and would otherwise forget which descriptions were heard.
    private static List<int> usedNumbers => RunState.Of<HeardDescriptions>();

    public static void DoActionEvent(Action? callback) => callback?.Invoke();

    public static void DoActionEvent(Action<AnimationEnum, float>? callback, AnimationEnum kind, float seconds) =>
        callback?.Invoke(kind, seconds);

    public void SetPlayerCountZero() => Prefs.SetInt(PlayCountKey, 0);

    protected override void OnStart()
    {
        var answer = Stage.Require<Answer>();
        answer.OnPlaySound += Say;
        answer.OnCheckEndOfSound += () => After(audioSource.Clip!.Length, EndDialogue);

        var played = Prefs.GetInt(PlayCountKey);
        var description = played <= 0 ? firstSound : NextDescription();
        Prefs.SetInt(PlayCountKey, played + 1);
        Say(description);
        OnEnableAnimationOfCharecter?.Invoke(AnimationEnum.talk, description.Length);
        After(description.Length, MakeAwards);
    }

    private AudioClip NextDescription()
    {
        Log.Info("playRandom");
        return allClips[Chance.Unused(allClips.Length, usedNumbers)];
    }

    private void Say(AudioClip line)
    {
        musicSource.Stop();
        audioSource.Play(line);
    }

    private void MakeAwards()
    {
        OnEnableAnimationOfBox?.Invoke();
        OnMakeAwards?.Invoke();
        (musicSource.Volume, musicSource.Loop) = (MusicVolume, true);
        musicSource.Play(gameMusic);
    }

    private void EndDialogue()
    {
        audioSource.Clip = null;
        OnSetHappyAnimation?.Invoke(AnimationEnum.happy, HappySeconds);
    }

    private sealed class HeardDescriptions : List<int>;
}
