namespace Pelora.Game.Home.Welcome;

/// <summary>Holds the village's welcome clips; it is switched off and on together with the voices.</summary>
public sealed class WelcomeSoundManager : Component
{
    private const int SecondClipEvery = 3;

    public List<AudioClip> peloraWelcomeClip = [];
    public AudioSource? audioSource;
    public int audioCounter;
    public float timer;
    public float touchCount;

    /// <summary>The second clip on every third call, and the first one otherwise.</summary>
    public AudioClip GetAudioClip() => peloraWelcomeClip[++audioCounter % SecondClipEvery == 0 ? 1 : 0];

    protected override void OnEnable() => timer = touchCount = 0;
}
