namespace Pelora.Game.Home.Welcome;

/// <summary>The village's switch for its welcome voices, which fall silent while something else speaks.</summary>
public sealed class SoundHandler : Component
{
    private const float LoweredShare = 0.5f;

    public required AudioSource[] welcomeSounds;
    public required AudioSource backgroundSound;
    public required WelcomeSoundManager welcomeSoundManager;

    public Action? StopWelcomeSound;

    /// <summary>One call undoes any number of stops.</summary>
    public Action? PlayWelcomeSound;

    private float _backgroundVolume;

    /// <summary>Whether something has asked for silence and not yet given it back.</summary>
    public bool IsHushed => !welcomeSoundManager.Enabled;

    protected override void OnCreate()
    {
        StopWelcomeSound += StopWelcomeSounds;
        PlayWelcomeSound += PlayWelcomeSounds;
        _backgroundVolume = backgroundSound.Volume;
    }

    private void StopWelcomeSounds() => Switch(isAudible: false);

    private void PlayWelcomeSounds() => Switch(isAudible: true);

    private void Switch(bool isAudible)
    {
        foreach (var source in welcomeSounds)
        {
            source.Enabled = isAudible;
        }

        backgroundSound.Volume = isAudible ? _backgroundVolume : _backgroundVolume * LoweredShare;
        welcomeSoundManager.Enabled = isAudible;
    }
}
