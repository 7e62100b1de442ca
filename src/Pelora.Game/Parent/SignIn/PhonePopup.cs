/*
 * Takes a parent through the first step of sign-in. Typed text is kept by OnInputValueChange, and
 * the button or the field's own submit leads to TryToAuthenticate, which shows the error or starts
 * Authenticate. That waits for the account check under a loading popup, then GetOtp asks for the
 * code and leaves the outcome to OnSuccess or OnFail. Both go through GiveWay, which closes the
 * spinner and this popup before the next one opens.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.Net.Activation;
using Pelora.Game.Net.Requests;

namespace Pelora.Game.Parent.SignIn;

/// <summary>Takes a parent's phone number, finds out whether it has an account, and has a code sent to it.</summary>
public abstract class PhonePopup(SignInFlow flow) : ChainedPopup
{
    /// <summary>What a parent reads when the number is too short or too long.</summary>
    public const string WrongNumberMessage = "شماره‌ی همراه درست نیست؛ باید ۱۱ رقم باشد.";

    private const int NumberLength = 11;

    public required TextField phoneNumberInputField;
    public required Button submitButton;
    public required Node phoneNumberErrorParent;

    private string? _phoneNumber;
    private bool _isUserExist;
    private LoadingPopup? _spinner;

    private static JwtExtensionRequestManager Requests => JwtContainer.Current.JwtExtensionRequestManager;

    /// <summary>
    /// Compares the length alone; null gives a null length, which does not equal 11, so an
    /// untouched field counts as invalid.
    /// </summary>
    public static bool IsPhoneNumberValid(string? phoneNumber) => phoneNumber?.Length == NumberLength;

    public void OnInputValueChange(string text) => _phoneNumber = text;

    public void TryToAuthenticate()
    {
        if (IsPhoneNumberValid(_phoneNumber))
        {
            // Nothing awaits this task, so Authenticate turns a failed account check into OnFail
            // itself.
            Authenticate().Forget();
        }
        else
        {
            ShowErrorMessage();
        }
    }

    public async Task Authenticate()
    {
        _spinner = LoadingPopup.Open();
        try
        {
            // The answer is kept in a field because OnSuccess needs it later, when the code
            // request calls back.
            _isUserExist = await WhileAlive(Requests.IsParentExist(_phoneNumber!));
            Analytics.Design(_isUserExist ? "Try to signIn" : "Try to signUp");
            GetOtp();
        }
        catch (Exception error)
        {
            Log.Warning($"Exception in TryToAuthenticate: {error.Message}");
            OnFail(null);
        }
    }

    public void GetOtp() => Requests.GetOtpRequest(_phoneNumber!, OnSuccess, OnFail);

    public void OnSuccess()
    {
        if (GiveWay())
        {
            // The close action is handed on with the number, so the code popup can carry it to the
            // end of the chain.
            PopupManager.OpenInScene<CodePopup>(flow.CodePath).Setup(_phoneNumber!, _isUserExist, _onClose);
        }
    }

    public void OnFail(JwtExtensionFailureResponse? failure)
    {
        if (GiveWay())
        {
            SignInFlow.EndInFailure(_onClose);
        }
    }

    public void ShowErrorMessage() => AnimatedError.Show(phoneNumberErrorParent, WrongNumberMessage);

    protected override void OnCreate()
    {
        base.OnCreate();
        phoneNumberInputField.Changed += OnInputValueChange;
        phoneNumberInputField.Submitted += _ => TryToAuthenticate();
        submitButton.Clicked += TryToAuthenticate;
        phoneNumberInputField.Focus();
    }

    // False when something else, such as a play-time lock, has closed the popup while it waited.
    private bool GiveWay()
    {
        PopupManager.Close(_spinner);
        PopupManager.Close(this);
        return IsAlive;
    }
}
