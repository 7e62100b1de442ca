/*
 * Builds the shared dialogs in code and returns the component that drives each one. The builders
 * create the parts, lay them out under a panel or dimmer, and pass the same objects to the
 * component, which later fills in texts and attaches clicks. Message, Error and Spinner take no
 * arguments, while Question needs a doll and a picture from its caller.
 */
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Core.Popups;

/// <summary>The layout of the shared dialogs.</summary>
public static class PopupTemplates
{
    private const int Petals = 8;

    private static readonly Color[] PetalColors = [Palette.Pomegranate, Palette.Saffron, Palette.Turquoise, Palette.Plum];

    public static MessagePopup Message()
    {
        Vec2 size = (1240, 680);
        var doll = new Doll(DollName.charcter.pelora).InRealTime().At(-370, -250).Scaled(1.45f).With(new DollSoundAudioSource());
        var text = new Label { Style = TextStyles.Strong with { Size = 50 }, Size = (680, 330), Position = (180, 90) };
        // Left empty here, like the message label; MessagePopup.Setup writes both.
        var okText = new Label();
        var ok = Buttons.Wide(okText, Palette.Leaf, (400, 150), (180, -180), Icons.Tick).Named("Ok");
        var close = Buttons.Close(size);

        return Panels.Dialog(size, Palette.Turquoise, doll, text, ok, close).Add(new MessagePopup
        {
            message = text,
            okButton = ok,
            okButtonText = okText,
            closeButton = close,
            characterGraphic = doll.Skeleton,
        });
    }

    /// <summary>A question that the doll asks in its own voice, over a picture of where yes leads.</summary>
    public static YesNoPopup Question(DollName.charcter asker, Sprite yesIcon)
    {
        var doll = new Doll(asker).InRealTime().At(-350, -240).Scaled(1.45f).With(new DollSoundAudioSource());
        var question = new Label { Style = TextStyles.Title, Size = (640, 220), Position = (170, 135) };
        var yes = Buttons.Round(Icons.Tick, Palette.Leaf, (330, -120), 210).Named("Yes");
        var no = Buttons.Round(Icons.Cross, Palette.Pomegranate, (10, -120), 210).Named("No");
        yes.Add(new Image(yesIcon) { Size = (92, 92), Position = (78, 74) });

        // YesNoPopup does not handle the back key itself, so AreYouSurePopup is added to turn that
        // key into a click on no.
        return Panels.Dialog((1180, 640), Palette.Saffron, doll, question, yes, no)
            .With(new AreYouSurePopup { exitButton = no })
            .Add(new YesNoPopup { rtlText = question, yesButton = yes, noButton = no, audioSource = doll.Voice });
    }

    public static AnimatedError Error()
    {
        // Half its final size, since it swells to twice that.
        var style = TextStyles.Strong with { Size = 20, Color = Palette.Pomegranate, Halo = 2, HaloColor = Palette.Cream };
        var text = new Label { Style = style };
        // The label is both the node that swells and the text that fades.
        return text.Add(new AnimatedError { errorText = text });
    }

    /// <summary>A felt flower whose petals light up in turn.</summary>
    public static LoadingPopup Spinner()
    {
        var pale = Enumerable.Range(0, Petals).Select(i => Petal(i, Palette.Pale(PetalColors[i % PetalColors.Length])));
        // An array, so that the flower and the popup share the same petals; they start hidden and
        // LoadingPopup shows one at a time. The four colours go round twice, so petal 5 takes
        // colour 1, the same as the pale petal at its place.
        Node[] lit = [.. Enumerable.Range(0, Petals).Select(i => Petal(i, PetalColors[i % PetalColors.Length]).Scaled(1.2f).Hidden())];
        var flower = new Node("Flower").With([.. pale, .. lit, Panels.Patch((130, 130), Palette.Saffron, 65), new PopIn()]);

        return Panels.Dimmer().With(flower).Add(new LoadingPopup { rings = lit });
    }

    private static Image Petal(int index, Color color)
    {
        // Steps of 45 degrees downwards from 90: petal 0 lies at 90, petal 1 at 45 and petal 2 at
        // 0. The same angle turns the petal, so its long side points away from the centre.
        var angle = 90 - 360f * index / Petals;
        return new Image(Felt.Patch((130, 96), color, 48)) { Position = Vec2.FromAngle(angle) * 112, Rotation = angle };
    }
}
