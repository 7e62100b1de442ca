using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Settings;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Activation;
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Tokens;

namespace Pelora.Game.Parent.SignIn;

/// <summary>Takes the one-time code, typed or from its SMS, and signs the parent in or up with it.</summary>
public abstract class CodePopup(SignInFlow flow) : ChainedPopup
{
    private const float ResendSeconds = 120;
    private const int CodeLength = 6;
    private const int ShortestCode = 5;

    public required List<TextField> inputFieldsList;
    public required Button submitButton;
    public required Button editButton;
    public required Button retryButton;
    public required Label timerText;
    public required Label popupTitle;
    public required Node phoneNumberNotExistWarning;

    private readonly CountdownText _countdown = new();
    private string _otp = "";
    private string _phoneNumber = "";
    private float _time;
    private bool _timerShouldStart;
    private int _indexInputField;
    private bool _isAutocomplete;
    private bool _isUserExist;
    private LoadingPopup? _spinner;

    private static VantoriaJwtRequestHandler Accounts => JwtContainer.Current.VantoriaServerCommunication.ServerRequestHandler;

    public static bool IsOtpValidate(string code) => code.Length >= ShortestCode;

    public static void SetCredentials(JwtCredentials? credentials)
    {
        if (credentials is not null)
        {
            JwtPrefs.SigninInfo.SavePhoneNumber(credentials.PhoneNumber);
            JwtPrefs.SigninInfo.SaveUserID(credentials.UserId);
            JwtPrefs.Credentials.SaveCredentials(credentials);
        }
    }

    public void Setup(string phoneNumber, bool isUserExist, Action? onClose)
    {
        (_phoneNumber, _isUserExist, _onClose) = (phoneNumber, isUserExist, onClose);
        popupTitle.Text = "کد پیامک شده به شماره " + phoneNumber + " را وارد کن.";
        phoneNumberNotExistWarning.Active = !isUserExist;
        submitButton.Clicked += () => TryToSignIn(isUserExist);
        retryButton.Clicked += SendOtpAgain;
        editButton.Clicked += EditPhoneNumber;
        foreach (var field in inputFieldsList)
        {
            field.Changed += ChangedInputFiledAndCompleteOtp;
            field.Submitted += _ => submitButton.Click();
        }

        SelectInputField(0);
        StartTimer();
    }

    public void ChangedInputFiledAndCompleteOtp(string text)
    {
        _otp = string.Concat(inputFieldsList.Select(field => field.Text));
        if (!_isAutocomplete && _indexInputField < inputFieldsList.Count - 1)
        {
            SelectInputField(++_indexInputField);
        }
    }

    public void SelectInputField(int index)
    {
        inputFieldsList[index].Focus();
        _isAutocomplete = false;
    }

    /// <summary>Fills the code in from a message of the app's own sender that has six digits at the flow's position.</summary>
    public void OnSMSReceive(object? sender, SmsBridgeReceiver.SMSReceiveEventArgs args)
    {
        var code = string.Concat(args.Message.Skip(flow.CodePosition).Take(CodeLength).Where(char.IsDigit)
            .Select(digit => (char)('0' + char.GetNumericValue(digit))));
        if (args.Sender == BuildSettings.Current.SmsSender && code.Length == CodeLength && _spinner is null)
        {
            AddSmsCode(code);
        }
    }

    public void AddSmsCode(string code)
    {
        _isAutocomplete = true;
        foreach (var (field, digit) in inputFieldsList.Zip(code))
        {
            field.Text = digit.ToString();
        }

        submitButton.Click();
    }

    public void TryToSignIn(bool userIsExist)
    {
        if (IsOtpValidate(_otp))
        {
            FinalizeAuthenticate(userIsExist);
        }
    }

    public void FinalizeAuthenticate(bool isUserExist)
    {
        OpenLoading();
        (isUserExist ? SignIn() : SignUp()).Forget();
    }

    public void OpenLoading() => _spinner = LoadingPopup.Open();

    public Task SignIn() => Submit(Accounts.TryToSignIn(_phoneNumber, _otp));

    public Task SignUp() => Submit(Accounts.TryToSignUp(_phoneNumber, _otp));

    public void CheckHttpStatusCode(JwtResponse? reply)
    {
        var isSignedIn = reply?.HttpStatusCode == HttpStatus.Ok;
        if (isSignedIn)
        {
            SendAnalytics();
            SetCredentials(reply!.JwtCredentials);
        }

        PopupManager.Close(_spinner);
        if (isSignedIn)
        {
            ClosePopup();
            OnSignedIn();
        }
        else
        {
            PopupManager.Close(this);
            SignInFlow.EndInFailure(_onClose);
        }
    }

    public void SendAnalytics() => Analytics.Design(_isUserExist ? "SignIn success" : "SignUp success");

    public void SendOtpAgain()
    {
        Analytics.Design("Send otp again");
        _isAutocomplete = false;
        retryButton.Interactable = false;
        JwtContainer.Current.JwtExtensionRequestManager.GetOtpRequest(_phoneNumber, StartTimer, _ => retryButton.Interactable = true);
    }

    public void EditPhoneNumber()
    {
        PopupManager.Close(this);
        Open<PhonePopup>(flow.PhonePath, _onClose);
    }

    public void StartTimer()
    {
        (_time, _timerShouldStart) = (ResendSeconds, true);
        DisplayTimer();
    }

    public void DisplayTimer() => timerText.Text = _countdown.Of(_time);

    protected virtual void OnSignedIn()
    {
    }

    protected override void OnEnable() => SmsBridgeReceiver.OnSmsReceiveHandler += OnSMSReceive;

    protected override void OnDisable() => SmsBridgeReceiver.OnSmsReceiveHandler -= OnSMSReceive;

    protected override void OnFrame()
    {
        if (_timerShouldStart)
        {
            _time -= Clock.Delta;
            DisplayTimer();
            _timerShouldStart = _time > 0;
            retryButton.Interactable = !_timerShouldStart;
        }

        timerText.Active = _timerShouldStart;
        retryButton.Active = !_timerShouldStart;
    }

    private async Task Submit(Task<JwtResponse> request) =>
        CheckHttpStatusCode(await WhileAlive(RequestFaults.Completes(request)) ? await request : null);
}
