namespace Pelora.Game.Home.Tournament;

/// <summary>Celebrates the end of a game, and presses the screen's second button when the end-game voice has finished.</summary>
public sealed class Farewell : Component
{
    public required Button endGameButton;
    public required Button onFinished;
    public required Node confetti;

    protected override void OnCreate() => endGameButton.Clicked += () =>
    {
        confetti.Active = true;
        CancelDelayedCalls();
        After(AudioManagment.audioManagment.endGameAudioClip.Length, onFinished.Click);
    };
}
