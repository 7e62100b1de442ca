namespace Pelora.Game.Home.FirstStory.Steps;

/// <summary>Starts a sound and goes on after a set time, whether or not the sound is over.</summary>
public sealed class PlayAudioStep : Step
{
    public required AudioSource audioSource;
    public float time;

    public override void RunStep()
    {
        audioSource.Play();
        EndAfter(time);
    }

    public override void SkipStep() => audioSource.Stop();
}
