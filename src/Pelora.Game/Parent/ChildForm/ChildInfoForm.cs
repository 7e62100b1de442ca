using System.Globalization;
using Pelora.Game.Core.Popups;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Activation;
using Pelora.Game.Net.Http;
using Pelora.Game.Net.Requests;

namespace Pelora.Game.Parent.ChildForm;

/// <summary>Takes the child's names, city and birthday, sends them, and stores what the backend answers.</summary>
public abstract class ChildInfoForm(ChildFormParts parts) : Component
{
    private const string InvalidDate = "Invalid date selected!";
    private const int ShortestName = 3;
    private const int Years = 13;

    // From the Gregorian year to the Solar Hijri one in which a three-year-old was born.
    private const int NewestYearOffset = 624;

    private readonly ChildReqBody _childReqBody = new() { Gender = "Male" };
    private LoadingPopup? _spinner;

    public ChildFormParts Parts => parts;

    protected abstract bool NeedsCity { get; }

    protected virtual bool UpdatesStoredChild => false;

    public static bool IsValidDate(int year, int month, int day) => Birthdays.IsValid(year, month, day);

    /// <summary>Whether the value is too short or blank; otherwise it is handed back as it stands.</summary>
    public static bool IsNullOrWhiteSpace(int minLength, string? value, out string? result)
    {
        result = string.IsNullOrWhiteSpace(value) || value.Length < minLength ? null : value;
        return result is null;
    }

    public void OnInputFirstNameChange(string text) => Take(text, valid => _childReqBody.FirstName = valid);

    public void OnInputLastNameChange(string text) => Take(text, valid => _childReqBody.LastName = valid);

    public void OnInputCityChange(string text) => Take(text, valid => _childReqBody.City = valid);

    public bool AllNeededFiledHasValue() =>
        _childReqBody is { FirstName: not null, LastName: not null } && (!NeedsCity || _childReqBody.City is not null);

    public void CheckActiveButton()
    {
        var isReady = AllNeededFiledHasValue();
        ActiveSubmitButton(isReady, isReady ? parts.activeSubmitSprite : parts.deactivateSubmitSprite);
    }

    public void ActiveSubmitButton(bool isUsable, Sprite look) =>
        (parts.submitButton.Interactable, parts.submitButton.Sprite) = (isUsable, look);

    /// <summary>Each field is checked as it is typed in, so that the submit button wakes with the last letter that it needs.</summary>
    public void SetInputFiled()
    {
        Bind(parts.firstNameInputField, OnInputFirstNameChange);
        Bind(parts.lastNameInputField, OnInputLastNameChange);
        Bind(parts.cityInputField, OnInputCityChange);
    }

    public virtual void SetButton() => parts.submitButton.Clicked += () => SubmitGetInfo().Forget();

    public void PopulateDayDropdown() => Populate(parts.dayDropdown, Enumerable.Range(1, 31));

    public void PopulateMonthDropdown() => Populate(parts.monthDropdown, Enumerable.Range(1, 12));

    public void PopulateYearDropdown() =>
        Populate(parts.yearDropdown, Enumerable.Range(0, Years).Select(age => Clock.Now.Year - NewestYearOffset - age));

    /// <summary>Takes the chosen birthday, or says that there is no such day and returns false.</summary>
    public bool OnConfirmButtonClick()
    {
        var (year, month, day) = (Read(parts.yearDropdown), Read(parts.monthDropdown), Read(parts.dayDropdown));
        if (!IsValidDate(year, month, day))
        {
            Log.Error(InvalidDate);
            AnimatedError.Show(parts.birthdayText, "چنین تاریخی وجود ندارد");
            return false;
        }

        // A child's birthday is kept out of the log, as the requests' are.
        Log.Info("Selected birthdate: (withheld)");
        _childReqBody.Birthday = Birthdays.Write(year, month, day);
        return true;
    }

    public async Task SubmitGetInfo()
    {
        if (!OnConfirmButtonClick() || !AllNeededFiledHasValue())
        {
            return;
        }

        _spinner = LoadingPopup.Open();
        if (!await RequestFaults.Completes(Send(JwtContainer.Current.JwtExtensionRequestManager)))
        {
            OnFail();
        }
    }

    public void OnSuccess(ChildInfo reply)
    {
        // A child without an id would wipe the stored one, and could never be updated again.
        if (string.IsNullOrEmpty(reply.ChildId))
        {
            Log.Warning("The reply does not hold the child's id.");
            OnFail();
            return;
        }

        JwtPrefs.ChildInfo.HasChild = true;
        JwtPrefs.ChildInfo.ChildFirstName = reply.FirstName;
        JwtPrefs.ChildInfo.ChildLastName = reply.LastName;
        JwtPrefs.ChildInfo.ChildBirthDay = reply.Birthday;
        JwtPrefs.ChildInfo.ChildId = reply.ChildId;
        PopupManager.Close(_spinner);
        if (IsAlive)
        {
            OnStored();
        }
    }

    /// <summary>Says that nothing was saved, over the form as it was typed; or, if the parent has been signed out, over the account.</summary>
    public virtual void OnFail()
    {
        PopupManager.Close(_spinner);
        NotSaved.Tell(this, NotSaved.HasSignedOut ? OnSignedOut : null);
    }

    protected abstract void OnStored();

    /// <summary>Puts up what shows the account once the failure has signed the parent out, in place of the form.</summary>
    protected abstract void OnSignedOut();

    protected override void OnStart()
    {
        parts.birthdayText.Text = "";
        SetInputFiled();
        SetButton();
        CheckActiveButton();
        PopulateDayDropdown();
        PopulateMonthDropdown();
        PopulateYearDropdown();
    }

    private static void Bind(TextField field, Action<string> handler)
    {
        field.Changed += handler;
        field.EditEnded += handler;
    }

    private static void Populate(Dropdown list, IEnumerable<int> numbers) =>
        list.SetOptions(numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    private static int Read(Dropdown list) => int.Parse(list.Chosen, CultureInfo.InvariantCulture);

    private void Take(string text, Action<string?> keep)
    {
        IsNullOrWhiteSpace(ShortestName, text, out var valid);
        keep(valid);
        CheckActiveButton();
    }

    private Task Send(JwtExtensionRequestManager requests)
    {
        if (UpdatesStoredChild)
        {
            _childReqBody.ChildId = JwtPrefs.ChildInfo.ChildId;
            return requests.UpdateCreatChild(_childReqBody, OnSuccess, OnFail);
        }

        _childReqBody.ChildProfileAvatar = JwtPrefs.ChildInfo.ChildAvatarId.ToString(CultureInfo.InvariantCulture);
        _childReqBody.ChildId = JwtPrefs.SigninInfo.LoadPhoneNumber() + "1";
        return requests.CreatChild(_childReqBody, OnSuccess, OnFail);
    }
}
