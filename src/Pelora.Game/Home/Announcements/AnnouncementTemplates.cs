/*
 * Builds the node tree of an announcement in code. Medium and Large choose only the size, rim
 * colour and places of the parts; Presenter assembles them and hands the same objects to a
 * PopupPresenter. The texts and the picture stay empty until its Assign fills them from the
 * content.
 */
using Pelora.Game.Core.Motions;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.Announcements;

/// <summary>The two layouts of an announcement.</summary>
public static class AnnouncementTemplates
{
    private const float ClosingSeconds = 0.25f;

    /// <summary>A square picture beside the words.</summary>
    public static PopupPresenter Medium() => Presenter(
        size: (1240, 660),
        Palette.Turquoise,
        picture: new Image { Size = (440, 440), Position = (-320, -24) },
        words: new Label { Size = (580, 230), Position = (240, 70) },
        buttonAt: (240, -160));

    /// <summary>A wide picture over the words.</summary>
    public static PopupPresenter Large() => Presenter(
        size: (1380, 860),
        Palette.Lapis,
        picture: new Image { Size = (1200, 480), Position = (0, 96) },
        words: new Label { Size = (680, 170), Position = (260, -254) },
        buttonAt: (-360, -254));

    private static PopupPresenter Presenter(Vec2 size, Color rim, Image picture, Label words, Vec2 buttonAt)
    {
        var (title, caption) = (new Label(), new Label());
        var main = Buttons.Wide(caption, Palette.Leaf, (480, 160), buttonAt, Icons.Tick).Named("Accept");
        var close = Buttons.Close(size);
        // One motion object serves both the invoker that plays it and the presenter, which waits
        // for its duration before destroying the node. The invoker stays disabled until the
        // presenter's AnimatePopup starts it.
        var shrink = new ScaleOut { duration = ClosingSeconds };
        var closing = new EffectInvoker { motion = shrink, Enabled = false };
        words.Style = TextStyles.Strong with { Size = 48 };
        // Twinkle takes the picture's size, so the layouts must set it beforehand.
        picture.Named("Picture").With(new Twinkle(picture.Size));

        return Panels.Dialog(size, rim, closing, picture, words, Panels.Ribbon(title, Palette.Pomegranate, size, 700), main, close)
            .With(new DollSoundAudioSource(), new AudioSource())
            .Add(new PopupPresenter
            {
                popupImage = picture,
                titleText = title,
                descriptionText = words,
                buttonText = caption,
                popupButton = main,
                closeButton = close,
                effectInvoker = closing,
                scaleOutMotion = shrink,
            });
    }
}
