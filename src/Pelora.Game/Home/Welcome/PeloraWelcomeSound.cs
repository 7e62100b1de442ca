namespace Pelora.Game.Home.Welcome;

/// <summary>A place to keep Pelora's welcome clips; it does nothing itself.</summary>
public sealed class PeloraWelcomeSound : Component
{
    public List<AudioClip> peloraWelcomeClips = [];
    public List<int> usedNumbers = [];
}
