using Pelora.Engine.Video;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Minigames.Characters;
using Pelora.Game.Minigames.Framework;

namespace Pelora.Game.Minigames.Shells;

/// <summary>The layout that the shells share.</summary>
public static class ShellScreens
{
    private static readonly Vec2 PictureSize = (1440, 810);

    /// <summary>A game's menu: its board, beside a doll who says the invitation at once and again while the child waits.</summary>
    public static Canvas Menu(Doll host, AudioClip invitation, Node board, string music)
    {
        host.Voice.Clip = invitation;
        var control = CharacterAnimationControl.AddTo(host, CharacterAnimationControl.Talk);
        var reminder = new AudioPlayLoop { audioSource = host.Voice, characterAnimationControl = control };
        return new Canvas().With(host, board, SoundKit.Music(music), reminder);
    }

    public static Image MenuBoard(string title, Vec2 size, Color rim, Color ribbon, IEnumerable<Button> choices) =>
        Panels.Board(size, rim).With(new PopIn(), Panels.Ribbon(new Label(title), ribbon, size)).With(choices);

    /// <summary>The panel, named <c>NAME(Clone)</c>, that plays a shipped video over the scene, with a skip button.</summary>
    public static Node DescriptionVideo<TSkip>(string name, string video, Color rim, TSkip skip, Action<TSkip> onSkip)
        where TSkip : ShellSkip
    {
        var player = new VideoPlayer("Video") { Clip = VideoClip.Load(video), Size = PictureSize, PlayOnEnable = true };
        return new Canvas($"{name}(Clone)", GameScreens.VideoLayer).With(
            Panels.Dimmer(),
            Panels.Patch(PictureSize + Vec2.All(96), rim, 56).With(new Block { Size = PictureSize + Vec2.All(10), Color = Palette.Ink }),
            player.With(new VideoHandler(), new DollSoundAudioSource()),
            Buttons.Skip().With(skip).OnClick(() => onSkip(skip)).Pulsing());
    }
}
