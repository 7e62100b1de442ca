/*
 * Lays out a form and, over it, a status panel, and connects both to the WebRequestDB and
 * VillagePage that sit on the same root. Send passes the number field to GetPhoneNumber, which
 * covers the form with the status panel and hides the close button. From there a failure leads
 * through the back button to ShowForm, and a success through the done button to the page's Close.
 */
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Net.Scripts;

namespace Pelora.Game.Home.Village.Pages;

/// <summary>The layout of the page on which a parent can leave a number for news of the board game.</summary>
public static class PhonePromptTemplates
{
    private const string Offer = "مامان و بابای عزیز، اگر دوست دارید از بازی رومیزی پلورا باخبر شوید، شماره‌ی همراهتان را بنویسید.";
    private const int PhoneDigits = 11;

    public static Node Prompt()
    {
        Vec2 size = (1400, 760);
        var title = Panels.Ribbon(new Label("بازی رومیزی پلورا"), Palette.Lapis, size, 700);
        var close = Buttons.Close(size);
        // WebRequestDB refuses fewer than 10 characters, so 9123456789 passes as well as the
        // eleven digits of the example.
        var number = Fields.Digits("09123456789", 620, (220, -50), PhoneDigits).Named("PhoneNumber");
        var send = Buttons.Wide("بفرست", Palette.Leaf, (420, 140), (220, -215), Icons.Message).Named("Send");
        var offer = new Label(Offer) { Style = TextStyles.Body, Size = (780, 230), Position = (220, 150) };

        var text = new Label { Style = TextStyles.Strong, Size = (720, 220), Position = (250, 90) };
        // Back and done share one position and both start hidden; ShowForm hides back again, so a
        // success after a failed try shows done alone.
        var back = Buttons.Round(Icons.Back, Palette.Saffron, (250, -140), 170).Named("TryAgain").Hidden();
        var done = new Button { Name = "Done", Size = (170, 170), Position = (250, -140) }.With(new PressFeedback()).Hidden();
        var status = Panels.Patch(size - (60, 60), Palette.Cream).Named("Status")
            .With(new Touchable(), Postman(), text, back, done).Hidden();

        var picture = VillageArt.Picture("board-game").At(-420, -20).Scaled(1.15f);
        var root = Panels.Dialog(size, Palette.Lapis, picture, offer, number, send, status, title, close);
        var page = root.Add(new VillagePage { closeButton = close });
        var form = root.Add(new WebRequestDB
        {
            notificationText = text,
            checkSprite = Sprite.Load("Home/Village/sent"),
            notificationObject = status,
            closeButtonObject = done,
            mainCloseButtonObject = close,
            backButtonObject = back,
        });

        send.OnClick(() => form.GetPhoneNumber(number));
        done.OnClick(page.Close);
        back.OnClick(ShowForm);
        close.OnClick(ShowForm);
        return root.Named("PhonePrompt").Hidden();

        // Sets all three states outright, whatever led here, and leaves the typed number alone so
        // that a parent can correct it.
        void ShowForm() => (status.Active, back.Active, close.Active) = (false, false, true);
    }

    private static Node Postman() => new Node("Postman").At(-380, -20).With(
        Panels.Patch((540, 540), Palette.Pale(Palette.Saffron), 270),
        new Doll(DollName.charcter.torrin).At(-70, -220).Scaled(1.3f),
        VillageArt.Picture("board-game").At(110, -190).Scaled(0.7f));
}
