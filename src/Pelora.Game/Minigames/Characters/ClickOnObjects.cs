namespace Pelora.Game.Minigames.Characters;

/// <summary>Passes on a press on its object.</summary>
public sealed class ClickOnObjects : PressRelay
{
    public Action? clicklOnObject;

    protected override void OnPress() => clicklOnObject?.Invoke();
}
