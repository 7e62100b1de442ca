/*
 * Turns a QuestionSheet into the object that the quiz plays. Question loads the card and the voice
 * at once but leaves the picture to a template, whose factory calls Layer. Layer adds decoys or
 * plain things to the backdrop first and the answer buttons after them, hidden until
 * BackGroundObject.SetButtonAnswer shows and wires them.
 */
using Pelora.Game.Home.Tournament.Content;

namespace Pelora.Game.Home.Tournament.Quiz;

/// <summary>Builds a question from its sheet. A hotspot holds the thing it stands for, so the two cannot drift apart.</summary>
public static class AnswerLayers
{
    private const string Art = TournamentPaths.Art;
    private const float HotspotShare = 1.12f;

    public static TournamentQuestionObject Question(QuestionSheet sheet) => new()
    {
        questionBoxImage = Sprite.Load($"{Art}Cards/{sheet.Id}"),
        questionBackGround = new Template<BackGroundObject>(sheet.Id, () => Layer(sheet)),
        text = sheet.Text,
        voice = AudioClip.Load($"{Art}Questions/{sheet.Id}"),
    };

    private static BackGroundObject Layer(QuestionSheet sheet)
    {
        var picture = new Image($"{Art}Places/{sheet.Place}");
        // Each kind of sheet needs an arm here, or building its layer throws. Dishes keep the
        // order of Choices, so Right can serve directly as the button's position.
        var answers = sheet switch
        {
            FindAll find => Places(picture, find),
            PickOne pick => new QuizeObject { btnPos = [.. pick.Choices.Select(Dish)], yesNoQuize = new(true, pick.Right) },
            YesOrNo ask => TickAndCross(picture, ask),
            _ => throw new ArgumentOutOfRangeException(nameof(sheet)),
        };
        picture.With(answers.btnPos.Select(button => button.Hidden()));
        return picture.Add(new BackGroundObject { background = picture, backGroundObjects = [answers] });
    }

    private static QuizeObject Places(Node picture, FindAll find)
    {
        picture.With(find.Things.Where(thing => thing.Name != find.Wanted).Select(Decoy));
        return new QuizeObject { btnPos = [.. find.Things.Where(thing => thing.Name == find.Wanted).Select(Hotspot)] };
    }

    private static QuizeObject TickAndCross(Node picture, YesOrNo ask)
    {
        picture.With(ask.Things.Select(Drawn));
        var yes = Buttons.Round(Icons.Tick, Palette.Leaf, (140, -305), 170);
        var no = Buttons.Round(Icons.Cross, Palette.Pomegranate, (-140, -305), 170);
        // The position in btnPos decides the answer, not the place on the screen: yes is 0 and no
        // is 1, so swapping them here would turn every answer round.
        return new QuizeObject { btnPos = [yes, no], yesNoQuize = new(true, ask.IsYes ? 0 : 1) };
    }

    private static Button Hotspot(Thing thing)
    {
        // The spot is clear but still takes the press, and the thing and the ring are its
        // children. The ring appears once the spot stops being interactable, which Mirror checks
        // at the end of each frame.
        var spot = new Button(Sprite.Load(Art + "spot")) { Size = Vec2.All(thing.Side * HotspotShare), Color = Color.Clear };
        var ring = new Image(Art + "found-ring") { Size = spot.Size }.With(new PopIn());
        return spot.At(thing.X, thing.Y).With(
            Drawn(thing).At(0, 0),
            ring.Hidden(),
            new PressFeedback(),
            new Mirror(() => !spot.Interactable, isFound => ring.Active = isFound));
    }

    /// <summary>
    /// A decoy is an image and not a button, so pressing it gives feedback but never reaches the
    /// quiz as an answer.
    /// </summary>
    private static Image Decoy(Thing thing) => Drawn(thing).With(new PressFeedback { Sound = SoundEffects.Wrong });

    private static Button Dish(Thing thing) =>
        Buttons.Picture(Sprite.Load(Art + "answer-dish"), (thing.X, thing.Y)).With(Drawn(thing).At(0, 0));

    private static Image Drawn(Thing thing) => new($"{Art}Things/{thing.Name}")
    {
        Position = (thing.X, thing.Y),
        Size = Vec2.All(thing.Side),
        Scale = (thing.Mirrored ? -1 : 1, 1),
    };
}
