/*
 * Builds the survey dialog and attaches a ParentPopup that holds the same two buttons the dialog
 * shows, so their clicks reach its handlers.
 */
namespace Pelora.Game.Home.Welcome;

/// <summary>The layout of the invitation to the parents' survey.</summary>
public static class SurveyTemplates
{
    private const string Invitation = "دوست داریم بدانیم پلورا برای شما و فرزندتان چطور بوده است. به چند پرسش کوتاه پاسخ می‌دهید؟";

    public static ParentPopup Survey()
    {
        Vec2 size = (1320, 700);
        var title = Panels.Ribbon(new Label("مامان و بابای عزیز"), Palette.Plum, size, 700);
        var picture = new Image("Home/Welcome/survey").At(-400, -20).Scaled(1.15f);
        var text = new Label(Invitation) { Style = TextStyles.Strong, Size = (740, 280), Position = (190, 80) };
        // Wide names the button after its caption; the later Named replaces that with a name that
        // does not change with the wording.
        var ok = Buttons.Wide("شرکت در نظرسنجی", Palette.Leaf, (680, 150), (190, -180), Icons.Tick).Named("Ok");
        var close = Buttons.Close(size);

        return Panels.Dialog(size, Palette.Plum, title, picture, text, ok, close)
            .Add(new ParentPopup { closeButton = close, okButton = ok });
    }
}
