namespace Pelora.Game.Minigames.Characters;

/// <summary>Passes on a press on a glass of water.</summary>
public sealed class GlassWater : PressRelay
{
    public Action? onClicked;

    protected override void OnPress() => onClicked?.Invoke();
}
