/*
 * Builds the node trees of the two sign-in popups in code. Each method makes the controls first,
 * then gives the same instances both to the popup component, as its required members, and to the
 * dialog that displays them. The flow decides only which popup class is created; the layout is the
 * same for both.
 */
using Pelora.Game.Kit.Dolls;

namespace Pelora.Game.Parent.SignIn;

/// <summary>The layout of the phone and code popups, which both flows share.</summary>
public static class SignInTemplates
{
    private const int CodeBoxes = 6;

    private static readonly Vec2 Size = (1360, 800);

    public static PhonePopup Phone(SignInFlow flow)
    {
        var field = Fields.Digits("09123456789", 620, (180, 40)).Named("Phone");
        var submit = Buttons.Wide("ارسال کد", Palette.Leaf, (440, 136), (180, -230), Icons.Message).Named("Submit");
        // Starts empty, between the field and the button; PhonePopup has its error message shown
        // here.
        var error = new Node("Error").At(180, -75);
        var close = Buttons.Close(Size);
        var prompt = new Label("شماره‌ی همراه خود را بنویسید تا کد ورود را برایتان بفرستیم.")
        {
            Style = TextStyles.Strong,
            Size = (760, 150),
        };
        // Records compare by value, so the test holds for a flow whose three members equal
        // Profile's; any other flow gets the settings popup.
        PhonePopup popup = flow == SignInFlow.Profile
            ? new AuthenticationPopup
            { phoneNumberInputField = field, submitButton = submit, phoneNumberErrorParent = error, closeButton = close }
            : new AuthenticationInSettingPopup
            { phoneNumberInputField = field, submitButton = submit, phoneNumberErrorParent = error, closeButton = close };

        // Add returns the component it was given, not the node, so it has to end the chain for the
        // method to return the popup.
        return Panels.Dialog(
            Size,
            Palette.Turquoise,
            Panels.Ribbon(new Label("ورود والدین"), Palette.Lapis, Size),
            new Doll(DollName.charcter.torrin).Playing(DollAnimations.Right).At(-430, -290).Scaled(1.45f),
            prompt.At(180, 200),
            field, submit, error, close).Add(popup);
    }

    public static CodePopup Code(SignInFlow flow)
    {
        // Centres the row on x = 0: box 0 stands at -2.5 * 140 = -350 and box 5 at 350. The 2.5 is
        // half of CodeBoxes - 1, so the two must change together. The list runs from left to
        // right.
        List<TextField> boxes = [.. Enumerable.Range(0, CodeBoxes).Select(i => Fields.CodeBox(((i - 2.5f) * 140, 55)).Named($"Digit{i}"))];
        var title = new Label { Style = TextStyles.Strong, Size = (1180, 80), Position = (0, 245) };
        var warning = new Label("این شماره حسابی ندارد؛ با تأیید کد، حساب تازه ساخته می‌شود.") { Style = TextStyles.Small }.At(0, 172);
        var timer = new Label { Style = TextStyles.Strong, IsLeftToRight = true, Position = (0, -95) };
        timer.Add(new Image(Icons.Star) { Size = (56, 56) }.At(110, 0)
            .With(new SimpleSpinner { rotationSpeed = 0.3f, rainbowSaturation = 0.5f }));
        // Shares the timer's position and starts hidden, so the two are meant to take turns in one
        // place.
        var retry = Buttons.Wide("ارسال دوباره", Palette.Saffron, (440, 116), (0, -95), Icons.Replay).Named("Retry").Hidden();
        var submit = Buttons.Wide("تأیید", Palette.Leaf, (440, 136), (250, -250), Icons.Tick).Named("Submit");
        var edit = Buttons.Wide("تغییر شماره", Palette.Plum, (440, 136), (-250, -250), Icons.Edit).Named("Edit");
        var close = Buttons.Close(Size);
        CodePopup popup = flow == SignInFlow.Profile
            ? new SubmitOtpPopup
            {
                inputFieldsList = boxes,
                popupTitle = title,
                phoneNumberNotExistWarning = warning,
                timerText = timer,
                retryButton = retry,
                submitButton = submit,
                editButton = edit,
                closeButton = close,
            }
            : new SubmitOtpInSettingPopup
            {
                inputFieldsList = boxes,
                popupTitle = title,
                phoneNumberNotExistWarning = warning,
                timerText = timer,
                retryButton = retry,
                submitButton = submit,
                editButton = edit,
                closeButton = close,
            };

        // The SMS receiver gets a node of its own because it renames its node to the fixed name by
        // which messages find it; on the dialog it would rename the dialog.
        return Panels.Dialog(
            Size,
            Palette.Turquoise,
            [Panels.Ribbon(new Label("کد ورود"), Palette.Lapis, Size), title, warning, .. boxes, timer, retry, submit, edit, close])
            .With(new Node().With(new SmsBridgeReceiver()))
            .Add(popup);
    }
}
