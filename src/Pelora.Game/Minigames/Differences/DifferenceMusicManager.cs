namespace Pelora.Game.Minigames.Differences;

/// <summary>Plays an intro each time it is enabled, and then presses the continue button for the child.</summary>
public sealed class DifferenceMusicManager : Component
{
    public List<AudioClip> allClips = [];
    public List<int> usedNumbers = [];
    public Button? continueButton;
    public float timerForWait;

    private AudioSource? audioSource;

    public void ContinueGame() => continueButton?.Click();

    protected override void OnEnable()
    {
        audioSource = Node.Get<AudioSource>();
        if (audioSource is null)
        {
            ContinueGame();
            return;
        }

        if (allClips.Count > 0)
        {
            audioSource.Clip = allClips[NextClip()];
        }

        if (!audioSource.IsPlaying)
        {
            audioSource.Play();
        }

        After((audioSource.Clip?.Length ?? 0) + timerForWait, ContinueGame);
    }

    // The child may press the button first, which puts the intro away.
    protected override void OnDisable() => CancelDelayedCalls();

    private int NextClip()
    {
        if (usedNumbers.Count > 0 || allClips.Count == 1)
        {
            return Chance.Unused(allClips.Count, usedNumbers);
        }

        usedNumbers.Add(0);
        return 0;
    }
}
