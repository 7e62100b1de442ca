/*
 * Builds the dialog of the multiplication question and wires it to the component that runs it.
 * Gate makes the labels, answers and close button first, because they are needed twice: as
 * children in the layout and as references in MultiplyPanel. The factors and answers start blank,
 * and the panel fills them in when it is enabled.
 */
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Core.ParentalGate;

/// <summary>The layout of the parents' gate.</summary>
public static class GateTemplates
{
    private const int Answers = 4;
    private const float Middle = 170;

    private static readonly Vec2 Size = (1460, 800);
    private static readonly TextStyle Figures = TextStyles.Strong with { Size = 88 };

    public static MultiplyPanel Gate()
    {
        Label first = Figure(), second = Figure(), result = Figure("?");
        var resultCard = Card(result, Palette.Saffron, 300);
        // Cards 200 wide stand 300 apart, which leaves gaps of 100 with the signs in their middle,
        // at -150 and 150.
        var sum = new Node("Sum").At(Middle, 55).With(
            Card(first, Palette.Turquoise, -300), Figure("×").At(-150, 0), Card(second, Palette.Rose, 0),
            Figure("=").At(150, 0), resultCard);
        // Built into a list at once, since a lazy query would make new buttons on each pass and
        // the panel would hold others than the dialog shows.
        List<BtnMultiplyAnswer> answers = [.. Enumerable.Range(0, Answers).Select(Answer)];
        var exit = Buttons.Close(Size);

        // A child who ends up here cannot read why, so the doll says it.
        var doll = new Doll(DollName.charcter.lumbit).InRealTime().At(-490, -290).Scaled(1.4f)
            .Saying("Core/ParentalGate/lumbit-for-parents");

        return Panels.Dialog(
            Size,
            Palette.Plum,
            [
                Panels.Ribbon(new Label("ویژه‌ی والدین"), Palette.Lapis, Size),
                new Label("برای ادامه، جواب درست را انتخاب کنید.") { Style = TextStyles.Strong }.At(Middle, 235),
                doll, sum, .. answers.Select(answer => answer.btnAnswer), exit,
            ])
            .Add(new MultiplyPanel
            {
                inputNumberOne = first,
                inputNumberTwo = second,
                resultNumber = result,
                resultNumberContainer = resultCard,
                btnMultiplyAnswers = answers,
                exitBtn = exit,
                minNumber = 2,
                maxNumber = 10,
            });
    }

    private static Label Figure(string text = "") => new(text) { Style = Figures, IsLeftToRight = true };

    private static Image Card(Label figure, Color color, float x) => Panels.Patch((200, 200), Palette.Pale(color)).At(x, 0).With(figure);

    private static BtnMultiplyAnswer Answer(int index)
    {
        var number = new Label { Style = Figures with { Size = 68 }, IsLeftToRight = true };
        // Centres the row on Middle: the offsets are -330, -110, 110 and 330, so x is -160, 60,
        // 280 and 500. With integer division instead of 2f the row would sit 110 too far right.
        var at = new Vec2(Middle + (index - (Answers - 1) / 2f) * 220, -195);
        var button = Buttons.Picture(Felt.Cushion((190, 190), Color.White), at).Named("Answer").With(number);
        return new BtnMultiplyAnswer(number, button, button);
    }
}
