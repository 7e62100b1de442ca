/*
 * Lays out both lock popups on one shared dialog: a ribbon, a text, a picture, a speaking doll and
 * a ball that is kicked about. The rest adds a clock, whose label its popup rewrites every frame,
 * and the end of the day adds the two buttons that its popup binds. In both, the doll's voice is
 * the audio source that LockPopup plays on start, so the line given to Speaker is what the child
 * hears.
 */
using Pelora.Engine.Physics;
using Pelora.Game.Core.Sound;
using Pelora.Game.Core.Widgets;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Parent.Limits;

/// <summary>The layout of the two lock popups.</summary>
public static class LockTemplates
{
    private const string Art = "Parent/Limits/";
    /// <summary>
    /// The height at which the doll is placed and the ball's floor has its top.
    /// </summary>
    private const float Ground = -290;

    private static readonly Vec2 Size = (1400, 760);

    public static LockPopupContinuousLimit Rest()
    {
        var doll = Speaker(DollName.charcter.torrin, "rest").Playing(DollAnimations.LeftRight);
        // Left to right, so that the minutes stay before the seconds amid Persian text.
        var timer = new Label { Style = TextStyles.Strong with { Size = 110 }, IsLeftToRight = true, Position = (-50, 0) };
        var clock = Panels.Patch((560, 210), Palette.Pale(Palette.Saffron), 70).At(320, -130)
            .With(timer, new Image(Icons.Clock).At(185, 0));

        return Dialog("وقت استراحت", "کمی بلند شو و بپربپر کن.\nزود برمی‌گردیم!", Palette.Leaf, View("day"), doll, clock)
            .Add(new LockPopupContinuousLimit { timerText = timer, lockAudioSource = doll.Voice });
    }

    public static LockPopupDayLimit EndOfDay()
    {
        var doll = Speaker(DollName.charcter.pelora, "goodbye").Playing(DollAnimations.Waving);
        var quit = Buttons.Wide("خداحافظ", Palette.Pomegranate, (520, 150), (320, -60), Icons.Exit).Named("Goodbye");
        var reset = Buttons.Wide("ادامه با والدین", Palette.Lapis, (520, 120), (320, -225), Icons.Parent).Named("Reset");
        var star = new Image("Minigames/Framework/star").At(-20, 240).Scaled(0.42f).With(new Rotate());
        var night = View("night").With(star);

        return Dialog("بازی امروز تمام شد", "امروز حسابی بازی کردیم.\nفردا می‌بینمت!", Palette.Plum, night, doll, quit, reset)
            .Add(new LockPopupDayLimit { resetButton = reset, closeGameButtons = [quit], lockAudioSource = doll.Voice });
    }

    private static Image View(string picture) => new Image(Art + picture).At(-330, -20);

    private static Doll Speaker(DollName.charcter id, string line) => new Doll(id).At(-420, Ground).Scaled(1.35f).Saying(Art + line);

    private static Node Dialog(string title, string text, Color rim, params ISceneObject[] content) => Panels.Dialog(
        Size,
        rim,
        [
            Panels.Ribbon(new Label(title), Palette.Pomegranate, Size, 680),
            new Label(text) { Style = TextStyles.Strong with { Size = 48 }, Size = (600, 190), Position = (320, 150) },
            .. content,
        ]).With(Ball());

    /// <summary>
    /// The floor is 100 high and centred at -50, so its top is at 0, the node's own origin, and the
    /// ball starts 260 above that.
    /// </summary>
    private static Node Ball()
    {
        // With no bounce of its own, the ball is kept moving by the push that BallAnimation gives
        // it on each hit. The node and the animation must share this one body.
        var body = new Body { Bounciness = 0, Spin = 120 };
        return new Node("BallGame").At(-180, Ground).With(
            new Node("Ground") { Size = (400, 100) }.At(0, -50).With(new BoxCollider()),
            new Image(Art + "ball").At(0, 260).With(new CircleCollider(), body, new BallAnimation { ball = body, forceMultiplier = 7 }));
    }
}
