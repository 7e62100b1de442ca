/*
 * Checks a phone number, posts it and reports the outcome on a status panel. GetPhoneNumber shows
 * the panel first, then either stops at a number that is too short or starts a routine that hands
 * the server's reply to ShowOutcome. Both kinds of failure end in OfferAnotherTry; only a success
 * writes SentKey.
 */
using Pelora.Game.Net.Scripts;

namespace Pelora.Game.Home.Village.Pages;

/// <summary>The form in which a parent leaves a phone number for news, and its status panel.</summary>
public sealed class WebRequestDB : Component
{
    /// <summary>Holds "yes" once a number has been sent.</summary>
    public const string SentKey = "SendPhoneNumber";

    private const int ShortestNumber = 10;
    private const string SendingText = "داریم شماره را می‌فرستیم…";
    private const string InvalidText = "این شماره کامل نیست. لطفاً دوباره واردش کنید.";
    private const string RegisteredText = "شماره‌ی شما ثبت شد. ممنونیم!";
    private const string FailureText = "شماره ثبت نشد. شماره و اینترنت را بررسی کنید و دوباره بفرستید.";

    public required Label notificationText;
    public required Sprite checkSprite;
    public Node? notificationObject;
    public Image? closeButtonObject;
    public Node? mainCloseButtonObject;
    public Node? backButtonObject;

    public void GetPhoneNumber(TextField phoneNumber)
    {
        CheckExistAndMakeActive(mainCloseButtonObject, false);
        CheckExistAndMakeActive(notificationObject, true);
        // Only the length is checked: 9 characters are refused, 10 are sent.
        if (phoneNumber.Text.Length < ShortestNumber)
        {
            OfferAnotherTry(InvalidText);
            return;
        }

        notificationText.Text = SendingText;
        var form = new Dictionary<string, string> { ["logInPhoneNumber"] = phoneNumber.Text };
        StartRoutine(ScriptServer.Post(ScriptServer.RegisterPhoneNumber, ShowOutcome, form));
    }

    /// <summary>
    /// With a null node the assignment is skipped, which is what lets the optional nodes above be
    /// left out.
    /// </summary>
    public void CheckExistAndMakeActive(Node? usedObject, bool activeState) => usedObject?.Active = activeState;

    private void ShowOutcome(WebReply reply)
    {
        if (!reply.Succeeded)
        {
            OfferAnotherTry(FailureText);
            return;
        }

        Log.Info(reply.Text);
        CheckExistAndMakeActive(closeButtonObject, true);
        closeButtonObject?.Sprite = checkSprite;
        notificationText.Text = RegisteredText;
        Prefs.SetString(SentKey, "yes");
    }

    private void OfferAnotherTry(string status)
    {
        notificationText.Text = status;
        // Without a back button the closing button is shown instead, still without the check mark,
        // so the panel keeps a way out.
        CheckExistAndMakeActive(backButtonObject ?? closeButtonObject, true);
    }
}
