/*
 * Builds the node trees of the question popup, its clock and the result popup, and hands their
 * parts to the components that run them. Question loads a contestant's questions and their order
 * and attaches TournamentGamePopupManager, which fills the card, text and answers when it starts.
 * Result attaches PointPopup, which receives the empty title, the picture with its two possible
 * sprites, and the squares.
 */
using Pelora.Game.Core.Sound;
using Pelora.Game.Home.Tournament.Content;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;

namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>The layout of a doll's question popup and of the result.</summary>
public static class QuizTemplates
{
    private const string Art = TournamentPaths.Art;

    public static TournamentGamePopupManager Question(Contestant contestant)
    {
        // This size is the box that TournamentGamePopupManager.Show fits a picture into, so
        // changing it resizes the pictures of questions that set no size of their own.
        var card = new Image { Name = "Card", Size = (400, 340), Position = (674, 152) };
        var text = new Label { Style = TextStyles.Title with { Size = 48 }, Size = (1400, 88), Position = (0, 404) };
        // An empty parent, under which the question's answer layer is instantiated.
        var answers = new Node("Answers").At(-274, -78);
        var back = Buttons.Round(Icons.Back, Palette.Saffron, Buttons.TopLeft).Named("Back");
        var doll = new Doll(contestant.Id) { SecondVoice = AudioManagment.audioManagment._audioSource }.At(790, -490).Scaled(1.1f);
        var room = new Image(contestant.Picture("room")).With(new Touchable(), text, answers, card, doll, back);
        return room.With(QuestionClock().At(525, -365)).Add(new TournamentGamePopupManager
        {
            dollNmae = contestant.Id,
            questionBoxes = Resources.Load<TournamentQuestionObject[]>(TournamentPaths.Questions(contestant.Name)),
            tournamentQuestionCongig = Resources.Load<TournamentQuestionCongig>(TournamentPaths.QuestionOrder(contestant.Name)),
            questionBoxImage = card,
            questionText = text,
            answerBoxTransform = answers,
            backButton = back,
        });
    }

    public static PointPopup Result()
    {
        Vec2 size = (1040, 800);
        var title = new Label();
        var picture = new Image { Name = "Outcome", Size = (280, 280), Position = (0, 150) }.Swaying(4, 1.6f);
        var steps = new Label { Style = TextStyles.Strong with { Size = 68 }, Size = (880, 110), Position = (0, -72) };
        // Spread into an array because a lazy Select would create new images at each enumeration,
        // and the row and PointPopup would then hold different ones.
        Node[] squares = [.. Enumerable.Range(0, TournamentScene.MostSquares).Select(_ => new Image(Art + "square"))];
        var row = new Node("Squares") { Size = (880, 110) }.At(0, -190).With(new RowLayout { Spacing = 18 }).With(squares);
        var next = Buttons.Round(Icons.Play, Palette.Leaf, (0, -370), 180).Named("Continue").Pulsing();
        var confetti = Confetti.Rain(2).Hidden();
        var trimmings = new Node("Trimmings").With(
            Panels.Patch((880, 340), Palette.Pale(Palette.Turquoise), 60).At(0, 150),
            new Image("Shared/Scenery/flowers").At(-300, -305).Scaled(0.8f),
            new Image("Shared/Scenery/flowers").At(300, -305).Scaled(0.8f));
        return Panels.Dialog(size, Palette.Turquoise, trimmings, picture, Panels.Ribbon(title, Palette.Plum, size), steps, row, next)
            .With(confetti)
            .Add(new PointPopup
            {
                continueButton = next,
                answerTitle = title,
                stepTitle = steps,
                falseAnswerSprite = Sprite.Load(Art + "result-wrong"),
                trueAnswerSprite = Sprite.Load(Art + "result-right"),
                answerImage = picture,
                squares = squares,
                confetti = confetti.Node,
            });
    }

    private static TimeCalculator QuestionClock()
    {
        var hand = new Image(Art + "clock-hand");
        // The hand is a child of the face, so the alert's pulse scales both, while turning the
        // hand leaves the face still.
        var face = new Image(Art + "clock").With(hand, new BackGroundSoundAudioSource());
        // 60 units over the clock's 60 ticks make one unit a tick, so a dieZone of 15 fires the
        // alert at 45 units: 15 seconds in, with 5 seconds left.
        return face.Add(new TimeCalculator
        {
            timeOfQuestion = 60,
            dieZone = 15,
            pointerTransform = hand,
            clockTransform = face,
            audioSource = face.Add(new AudioSource { Clip = SoundEffects.Alert }),
        });
    }
}
