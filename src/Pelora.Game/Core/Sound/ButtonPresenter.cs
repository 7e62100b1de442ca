namespace Pelora.Game.Core.Sound;

/// <summary>Pushes the mute icon to buttons.</summary>
public sealed class ButtonPresenter : Presenter<Sprite, SoundMuteButton>
{
    protected override Action<Sprite> UpdateOf(SoundMuteButton view) => view.ChangeSprite;
}
