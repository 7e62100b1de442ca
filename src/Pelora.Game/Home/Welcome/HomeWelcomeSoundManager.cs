using Pelora.Game.Core.Preferences;

namespace Pelora.Game.Home.Welcome;

/// <summary>Says a place's first welcome on arrival, and its other ones, without repeating, to a child who keeps coming back.</summary>
public sealed class HomeWelcomeSoundManager : Component
{
    /// <summary>Holds the tag of the place whose welcome was said last.</summary>
    public const string LastHomeKey = MainPrefs.LastHomeKey;
    public const string NoHome = "null";

    public required List<AudioClip> allClips;
    public List<int> usedNumbers = [];

    /// <summary>Pressed for the child once the clip is over.</summary>
    public Button? continueButton;

    /// <summary>A source on the manager's own node speaks at once; one elsewhere is first given time to finish its clip.</summary>
    public AudioSource? audioSource;
    public float timerForWait;

    public void SetRandomAudioClip()
    {
        if (allClips.Count == 0)
        {
            return;
        }

        var isBack = Node.Tag == Prefs.GetString(LastHomeKey, NoHome);
        audioSource?.Clip = allClips[isBack ? Chance.Unused(allClips.Count, usedNumbers) : Arrive()];
        PlaySound();
    }

    public void PlaySound()
    {
        if (audioSource is { IsPlaying: false })
        {
            audioSource.Play();
        }
    }

    public void ContinueGame() => continueButton?.Click();

    protected override void OnEnable()
    {
        if (Node.Get<AudioSource>() is { } own)
        {
            audioSource = own;
            SetRandomAudioClip();
        }

        var continues = continueButton is not null && audioSource is not null;
        After((audioSource?.Clip?.Length ?? 0) + timerForWait, continues ? ContinueGame : SetRandomAudioClip);
    }

    // Otherwise a page that the child has closed would still press its own button.
    protected override void OnDisable() => CancelDelayedCalls();

    private int Arrive()
    {
        usedNumbers.Add(0);
        Prefs.SetString(LastHomeKey, Node.Tag);
        return 0;
    }
}
