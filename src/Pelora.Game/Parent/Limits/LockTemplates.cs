using Pelora.Engine.Physics;
using Pelora.Game.Core.Sound;
using Pelora.Game.Core.Widgets;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Parent.Limits;

/// <summary>The layout of the two lock popups.</summary>
public static class LockTemplates
{
    private const string Art = "Parent/Limits/";
    private const float Ground = -290;

    private static readonly Vec2 Size = (1400, 760);

    public static LockPopupContinuousLimit Rest()
    {
        var doll = Speaker(DollName.charcter.torrin, "rest").Playing(DollAnimations.LeftRight);
        var timer = new Label { Style = TextStyles.Strong with { Size = 110 }, IsLeftToRight = true, Position = (-50, 0) };
        var clock = Panels.Patch((560, 210), Palette.Pale(Palette.Saffron), 70).At(300, -130)
            .With(timer, new Image(Icons.Clock).At(185, 0));

        return Dialog("وقت استراحت", "کمی بلند شو و بپربپر کن.\nزود برمی‌گردیم!", Palette.Leaf, doll, clock)
            .Add(new LockPopupContinuousLimit { timerText = timer, lockAudioSource = doll.Voice });
    }

    public static LockPopupDayLimit EndOfDay()
    {
        var doll = Speaker(DollName.charcter.pelora, "goodbye").Playing(DollAnimations.Waving);
        var quit = Buttons.Wide("خداحافظ", Palette.Pomegranate, (520, 150), (300, -60), Icons.Exit).Named("Goodbye");
        var reset = Buttons.Wide("ادامه با والدین", Palette.Lapis, (520, 120), (300, -225), Icons.Parent).Named("Reset");
        var star = new Image("Minigames/Framework/star").At(-170, 215).Scaled(0.5f).With(new Rotate());

        return Dialog("بازی امروز تمام شد", "امروز حسابی بازی کردیم.\nفردا می‌بینمت!", Palette.Plum, doll, star, quit, reset)
            .Add(new LockPopupDayLimit { resetButton = reset, closeGameButtons = [quit], lockAudioSource = doll.Voice });
    }

    private static Doll Speaker(DollName.charcter id, string line) => new Doll(id).At(-450, Ground).Scaled(1.5f).Saying(Art + line);

    private static Node Dialog(string title, string text, Color rim, params ISceneObject[] content) => Panels.Dialog(
        Size,
        rim,
        [
            Panels.Ribbon(new Label(title), Palette.Pomegranate, Size, 680),
            new Label(text) { Style = TextStyles.Strong with { Size = 48 }, Size = (640, 190), Position = (300, 150) },
            .. content,
        ]).With(Ball());

    private static Node Ball()
    {
        var body = new Body { Bounciness = 0, Spin = 120 };
        return new Node("BallGame").At(-140, Ground).With(
            new Node("Ground") { Size = (400, 100) }.At(0, -50).With(new BoxCollider()),
            new Image(Art + "ball").At(0, 260).With(new CircleCollider(), body, new BallAnimation { ball = body, forceMultiplier = 7 }));
    }
}
