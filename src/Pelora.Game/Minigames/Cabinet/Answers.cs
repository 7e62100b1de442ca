using Pelora.Game.Minigames.Characters;

namespace Pelora.Game.Minigames.Cabinet;

/// <summary>Passes on a press on its cabinet.</summary>
public sealed class Answers : PressRelay
{
    public required Action onClicked;

    protected override void OnPress()
    {
        onClicked();
        Log.Info("Clicek");
    }
}
