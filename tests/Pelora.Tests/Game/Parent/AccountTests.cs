/*
 * Plays the parent's side of the app from the outside: signing in by phone code, naming and
 * editing a child, picking avatars and passing the gate. Each test gets a freshly launched app on
 * the village scene and drives it by taps and typing, while the scripted server and the simulated
 * clock supply faults and expired tokens. Results are read from the popups on screen, the stored
 * preferences, the server's requests and the log. Helpers sign up a family or pick an avatar, and
 * rely on the right screen being open.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Net.Accounts;
using Pelora.Game.Net.Http;
using Pelora.Game.Parent.ChildForm;
using Pelora.Game.Parent.Profile;
using Pelora.Game.Parent.Settings;
using Pelora.Game.Parent.SignIn;
using Pelora.Game.TaskArea.DigitalContent;

namespace Pelora.Tests.Game.Parent;

public sealed class AccountTests : IDisposable
{
    private const string Village = "StartScene";

    private readonly TestApp _app = TestApp.Launch(Village);

    /// <summary>
    /// The village counts as awake when no popup is open and both its trigger and the doll's audio
    /// node are active again. With no container in the scene the pattern fails, so the result is
    /// false.
    /// </summary>
    private static bool IsVillageAwake =>
        !PopupManager.IsAnyOpen && StartSceneContainer.Current is { trig.Active: true, dollAudio.Node.Active: true };

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_family_signs_up_names_its_child_picks_an_avatar_and_later_edits_the_child_with_an_expired_token()
    {
        SignUpWithChild();
        Assert.True(_app.ShowsText("سلام نیلوفر"));
        // The birthday is searched for in both its forms: 1402/01/01 is written compactly as
        // "140211", with no zeros because those digits fit one date only.
        AssertWithheld(ParentDriving.PhoneNumber, "نیلوفر", "بهاری", "140211", "1402-01-01");
        _app.Tap("EditAvatar");
        _app.Tap("Avatar3");
        _app.Tap("Submit");
        _app.Tap("LetsGo");
        Assert.True(IsVillageAwake);

        // A day later the access token has expired but the refresh token still works, so the edit
        // below has to go through without a new sign-in.
        _app.Relaunch(Village, after: TimeSpan.FromDays(1));
        _app.OpenSettings("Account");
        Assert.True(_app.ShowsText("۱۴۰۲/۰۱/۰۱"));
        _app.Tap("EditChild");
        _app.FillChildForm("نرگس");
        _app.Choose("Month", "11");
        _app.Tap("Submit");
        var tab = _app.WaitFor<ChildInfoEditSetting>();

        // Avatar 3 was chosen before the relaunch; editing the name and month must not reset it.
        Assert.Equal(("نرگس", "۱۴۰۲/۱۱/۰۱", 3), (tab.firstName.Text, tab.birthday.Text, JwtPrefs.ChildInfo.ChildAvatarId));
        Assert.Equal(ParentDriving.PhoneNumber + "1", JwtPrefs.ChildInfo.ChildId);
        var tokens = JwtPrefs.Credentials.LoadCredentials()!;
        string[] secrets = [tokens.AccessKey!, tokens.RefreshKey!];
        Assert.DoesNotContain(secrets.Append(_app.Server.LastCode), _app.HasLogged);
        AssertWithheld(ParentDriving.PhoneNumber, "نرگس", "بهاری", "14021101", "1402-11-01");
        // Quits first, so that the files searched are the ones a closed app leaves on disk.
        // Neither token may appear in them as plain text.
        _app.Quit();
        Assert.All(
            Directory.GetFiles(_app.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText),
            text => Assert.DoesNotContain(secrets, text.Contains));
    }

    [Fact]
    public void A_known_number_typed_in_Persian_digits_signs_in_from_the_settings_on_an_empty_device()
    {
        SignUpWithChild();
        // Wiping the preferences makes the device an empty one, while the server still knows the
        // number and its child.
        _app.Relaunch(Village, prepare: _ => Prefs.DeleteAll());
        // Without a phone the code message does not reach the app, so the code has to be typed by
        // hand.
        _app.Server.Phone = null;
        _app.OpenSettings("Account");

        var code = _app.RequestCode("۰۹۱۲۳۴۵۶۷۸۹");
        Assert.False(code.phoneNumberNotExistWarning.Active);
        // Four of the five digits are not enough: Submit must not start a request, which the
        // absence of the loading popup shows. The last digit then goes into its own field.
        _app.Type(_app.Server.LastCode[..4]);
        _app.Tap("Submit");
        Assert.False(_app.Shows<LoadingPopup>());
        _app.Fill("Digit4", _app.Server.LastCode[4..]);
        _app.Tap("Submit");

        Assert.Equal("نیلوفر", _app.WaitFor<ChildInfoEditSetting>().firstName.Text);
        Assert.Equal(ParentDriving.PhoneNumber, JwtPrefs.SigninInfo.LoadPhoneNumber());
    }

    [Theory]
    [InlineData("server down")]
    [InlineData("code not sent")]
    [InlineData("wrong code")]
    [InlineData("unreadable reply")]
    public void Every_failure_shows_the_message_and_closing_it_without_ok_wakes_the_village(string fault)
    {
        _app.Server.Phone = null;
        _app.Tap("Profile");
        // The first two faults strike when the number is submitted, the other two only once a code
        // has been asked for. The shared Submit below therefore sends the number in one case and
        // the code in the other.
        if (fault is "server down" or "code not sent")
        {
            (fault == "server down" ? _app.Server.Stop : (Action)(() => _app.Server.Reply("otp", 500)))();
            _app.Tap("SignIn");
            _app.Fill("Phone", ParentDriving.PhoneNumber);
        }
        else
        {
            _app.RequestCode();
            _app.Type("00000");
            if (fault == "unreadable reply")
            {
                _app.Server.Reply("", 200, "<html>");
            }
        }

        _app.Tap("Submit");
        Assert.Equal(SignInFlow.NetworkMessage, _app.WaitFor<MessagePopup>().message.Text);
        // Going back closes the message without its ok button, and that path too must wake the
        // village.
        _app.PressBack();

        Assert.True(IsVillageAwake);
        Assert.False(JwtPrefs.SigninInfo.HasSigninInfo());
    }

    [Fact]
    public void Only_the_apps_own_well_formed_message_fills_the_code_and_a_new_one_can_be_asked_for_after_two_minutes()
    {
        _app.Server.Phone = null;
        _app.Tap("Profile");
        var code = _app.RequestCode();
        var (sender, body) = (_app.Server.Messages[0].Sender, _app.Server.Messages[0].Body);

        // Three messages that must be ignored: the right text from a wrong sender, a short text
        // from the right sender, and the right text with one character in front.
        SmsInbox.Deliver("Stranger", body);
        SmsInbox.Deliver(sender, "کوتاه");
        SmsInbox.Deliver(sender, "x" + body);
        Assert.All(code.inputFieldsList, field => Assert.Empty(field.Text));

        // WaitUntil returns the seconds that passed, so this checks that the retry appears after
        // 120 seconds, give or take half a second.
        Assert.Equal(120, _app.WaitUntil(() => _app.Shows("Retry"), atMostSeconds: 130), 0.5);
        // With a phone again, the second code message arrives and completes the sign-in with
        // nothing typed.
        _app.Server.Phone = new SmsInbox();
        _app.Tap("Retry");
        _app.WaitFor<CompleteBaseProfileButton>();
    }

    [Fact]
    public void The_form_lies_behind_the_gate_and_survives_a_date_that_does_not_exist_and_an_unreadable_reply()
    {
        _app.Tap("Profile");
        Assert.False(_app.CanReach("Albums"));
        _app.SignIn();
        _app.Tap("Albums");
        Assert.True(_app.Shows<MultiplyPanel>());
        _app.PassGate();
        _app.FillChildForm("نیلوفر");
        // Month 7 has 30 days in this calendar, so day 31 does not exist.
        _app.Choose("Month", "7");
        _app.Choose("Day", "31");
        var requests = _app.Server.Requests.Count;

        _app.Tap("Submit");
        _app.Wait(0.2f);
        Assert.True(_app.Shows<AnimatedError>());
        // An unchanged count shows that the date was rejected on the device, before anything was
        // sent.
        Assert.Equal(requests, _app.Server.Requests.Count);

        _app.Server.Reply("", 200, "<html>");
        // Month 6 has 31 days, so changing the month alone makes the date valid and lets the form
        // reach the unreadable reply.
        _app.Choose("Month", "6");
        _app.Tap("Submit");
        _app.Tap(_app.WaitFor<MessagePopup>().okButton);
        _app.Tap("Later");
        Assert.True(IsVillageAwake);
        Assert.False(JwtPrefs.ChildInfo.HasChild);
    }

    [Fact]
    public void The_child_forms_submit_button_wakes_with_the_last_letter_it_needs_while_that_field_is_still_being_typed_in()
    {
        _app.Tap("Profile");
        _app.SignIn();
        _app.Tap("Complete");
        _app.PassGate();
        var parts = _app.WaitFor<GetChildInfoPopup>().Parts;
        _app.Fill("FirstName", "نیلوفر");
        _app.Fill("LastName", "بهاری");
        // Two letters are too few for the city; the third, typed below, is the one that enables
        // the button.
        _app.Fill("City", "شی");
        Assert.Equal((false, parts.deactivateSubmitSprite), (parts.submitButton.Interactable, parts.submitButton.Sprite));

        _app.Type("ر");

        // The field still has the focus, so the button must have reacted to the letter itself and
        // not to leaving the field.
        Assert.True(parts.cityInputField.IsFocused);
        Assert.Equal((true, parts.activeSubmitSprite), (parts.submitButton.Interactable, parts.submitButton.Sprite));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_avatar_that_the_server_did_not_take_is_not_shown_as_saved_and_the_parent_is_told(bool isSignedOut)
    {
        SignUpWithChild();
        PickAvatar(3);
        _app.Tap("LetsGo");
        if (isSignedOut)
        {
            // Half a year on, the tokens are refused and so is the silent re-login.
            _app.Relaunch(Village, after: TimeSpan.FromDays(200));
        }
        else
        {
            _app.Server.Reply("update_avatar", 500);
        }

        _app.Tap("Profile");
        PickAvatar(6);

        Assert.Equal(SignInFlow.NetworkMessage, _app.WaitFor<MessagePopup>().message.Text);
        _app.Wait(0.5f);
        Assert.True(Sounds.IsHeard("not-saved"));
        // Being signed out clears the child, so the avatar falls back to the default. After a
        // plain 500 it stays at 3, the last one the server took, and never becomes 6.
        Assert.Equal(isSignedOut ? JwtPrefs.ChildInfo.DefaultAvatarId : 3, JwtPrefs.ChildInfo.ChildAvatarId);
        _app.PressBack();
        Assert.Equal(isSignedOut, _app.Shows("SignIn"));
        Assert.Equal(!isSignedOut, _app.ShowsText("سلام نیلوفر"));
    }

    [Theory]
    [InlineData("profile", "refused")]
    [InlineData("profile", "bad request")]
    [InlineData("profile", "unreadable")]
    [InlineData("profile", "silent")]
    [InlineData("profile", "dropped")]
    [InlineData("profile", "expired tokens")]
    [InlineData("settings", "refused")]
    [InlineData("settings", "bad request")]
    [InlineData("settings", "unreadable")]
    [InlineData("settings", "silent")]
    [InlineData("settings", "dropped")]
    [InlineData("settings", "expired tokens")]
    public void A_child_that_the_server_did_not_take_is_not_shown_as_saved_and_the_parent_is_told(string form, string fault)
    {
        const string Typed = "نرگس";
        var isExpired = fault == "expired tokens";
        // The profile route has no child yet and so creates one; the settings route starts with a
        // stored child and edits it. That is why the faults below match "_child/", which fits both
        // requests.
        if (form == "profile")
        {
            _app.Tap("Profile");
            _app.SignIn();
        }
        else
        {
            SignUpWithChild();
            _app.Tap("LetsGo");
        }

        if (isExpired)
        {
            // Half a year on, the tokens are refused and so is the silent re-login.
            _app.Relaunch(Village, after: TimeSpan.FromDays(200));
        }

        if (form == "profile")
        {
            // A relaunch closes the profile, so it has to be opened again; otherwise it is still
            // open from the sign-in.
            Array.ForEach<string>(isExpired ? ["Profile", "Complete"] : ["Complete"], _app.Tap);
            _app.PassGate();
        }
        else
        {
            _app.OpenSettings("Account");
            _app.Tap("EditChild");
        }

        _app.FillChildForm(Typed);
        // Set only after the form is filled, so the sign-in and sign-up before it work normally.
        // Expired tokens need no scripted fault, because the relaunch has already caused it.
        Action? cause = fault switch
        {
            "refused" => () => _app.Server.Reply("_child/", 500),
            "bad request" => () => _app.Server.Reply("_child/", 400, """{ "message": "no" }"""),
            "unreadable" => () => _app.Server.Reply("_child/", 200, "<html>"),
            "silent" => () => _app.Server.Hang("_child/"),
            "dropped" => () => _app.Server.Drop("_child/"),
            _ => null,
        };
        cause?.Invoke();
        _app.Tap("Submit");
        if (fault == "silent")
        {
            // The hung request never finishes, so the app must stop waiting for it while the clock
            // is moved just past the request timeout.
            _app.WaitsForIo = false;
            _app.Wait(HttpRequestHandler.TIMEOUT_DEFAULT_DURATION_SECONDS + 0.5f);
            _app.WaitsForIo = true;
        }

        Assert.Equal(SignInFlow.NetworkMessage, _app.WaitFor<MessagePopup>(atMostSeconds: 5).message.Text);
        Assert.False(_app.Shows<LoadingPopup>());
        _app.PressBack();
        Assert.Equal(isExpired, _app.Shows("SignIn"));
        // The form stays open with the typed name so that the parent can try again, unless the
        // tokens have expired; then the form is gone and the sign-in is offered.
        Assert.Equal(isExpired ? null : Typed, Stage.Find<ChildInfoForm>()?.Parts.firstNameInputField.Text);
        // The settings route keeps the old name. It is empty where no child was ever stored or
        // where the sign-out cleared it.
        Assert.Equal(form == "profile" || isExpired ? "" : "نیلوفر", JwtPrefs.ChildInfo.ChildFirstName);
    }

    [Fact]
    public void After_a_sign_out_another_number_starts_with_no_child_and_names_its_own()
    {
        SignUpWithChild();
        _app.Tap("LetsGo");
        _app.Relaunch(Village, after: TimeSpan.FromDays(200));
        _app.Tap("Profile");
        // The avatar change is the request that finds the tokens refused, and that is what signs
        // the family out.
        PickAvatar(6);
        _app.WaitFor<MessagePopup>();
        _app.PressBack();

        const string OtherNumber = "09351112233";
        var code = _app.RequestCode(OtherNumber);
        // The code popup closes when the sign-in is done; checked sooner, the child data might not
        // be settled yet.
        _app.WaitUntil(() => !code.IsAlive, atMostSeconds: 5);
        Assert.False(_app.ShowsText("نیلوفر"));
        Assert.Equal((false, "", "", JwtPrefs.ChildInfo.DefaultAvatarId),
            (JwtPrefs.ChildInfo.HasChild, JwtPrefs.ChildInfo.ChildId, JwtPrefs.ChildInfo.ChildFirstName, JwtPrefs.ChildInfo.ChildAvatarId));

        _app.Tap("Complete");
        _app.PassGate();
        _app.FillChildForm("نرگس");
        _app.Tap("Submit");
        _app.WaitFor<LetsGoButton>();
        Assert.True(_app.ShowsText("سلام نرگس"));
        Assert.Equal(OtherNumber + "1", JwtPrefs.ChildInfo.ChildId);
    }

    [Fact]
    public void Submitting_the_avatar_editor_untouched_keeps_the_stored_avatar()
    {
        // Set directly, without a sign-in, so the editor has to start from the stored value and
        // not from the default.
        JwtPrefs.ChildInfo.ChildAvatarId = 5;
        Array.ForEach(["Profile", "EditAvatar", "Submit"], _app.Tap);

        Assert.Equal(5, JwtPrefs.ChildInfo.ChildAvatarId);
        Assert.IsType<ProfilePopup>(Assert.Single(PopupManager.Popups));
    }

    [Fact]
    public void The_settings_take_the_code_from_its_message_and_go_on_to_the_form_without_opening_the_profile()
    {
        List<string> events = [];
        _app.OpenSettings("Account");
        // Subscribes after the settings are open, so the list holds only the events of the sign-in
        // itself.
        Analytics.Sent += sent => events.Add(sent.Name);

        _app.SignIn();

        Assert.True(_app.Shows<GetChildInfoPopupSetting>());
        Assert.False(_app.Shows<ProfilePopup>());
        Assert.Equal(["Authentication Popup", "Try to signUp", "SignUp success"], events);
    }

    [Fact]
    public void A_short_number_is_not_sent_and_a_code_popup_left_to_change_the_number_ignores_its_message()
    {
        _app.Tap("Profile");
        // Drops the last digit to make the number one too short. The 9 filled in further down
        // completes it.
        _app.SubmitNumber(ParentDriving.PhoneNumber[..^1]);
        Assert.True(_app.ShowsText(PhonePopup.WrongNumberMessage));
        Assert.False(_app.ShowsText("کد را درست وارد کنید"));
        Assert.Empty(_app.Server.RequestsTo("/Account/"));

        _app.Fill("Phone", "9");
        _app.Tap("Submit");
        Assert.Equal("۰۱:۵۹", _app.WaitFor<CodePopup>().timerText.Text);
        _app.Tap("Edit");
        // Leaves time for the code message to arrive. No login request may follow, since the popup
        // that would have used it is gone.
        _app.Wait(3);

        Assert.IsType<AuthenticationPopup>(Assert.Single(PopupManager.Popups));
        Assert.Empty(_app.Server.RequestsTo("/login/"));
        _app.PressBack();
        Assert.True(IsVillageAwake);
    }

    [Fact]
    public void A_token_that_fits_in_no_header_leaves_the_form_usable_and_stays_out_of_the_log()
    {
        _app.Tap("Profile");
        _app.SignIn();
        // A line break is not allowed in a header value, so the request fails on the device, and
        // the error must not carry the token into the log.
        JwtPrefs.Credentials.SaveCredentials(new("secret\nbroken", "secret", ParentDriving.PhoneNumber, 1));
        _app.Tap("Complete");
        _app.PassGate();
        _app.FillChildForm("نیلوفر");

        _app.Tap("Submit");
        _app.Tap(_app.WaitFor<MessagePopup>().okButton);
        _app.Tap("Later");

        Assert.True(IsVillageAwake);
        Assert.False(_app.HasLogged("secret"));
    }

    [Fact]
    public void The_guarded_entry_asks_for_a_sign_in_and_then_leads_to_the_task_area()
    {
        var entry = _app.Show(new Node().Add(new AuthenticationController { button = new Button() }));
        entry.Authenticate();
        _app.Fill("Phone", ParentDriving.PhoneNumber);
        _app.Tap("Submit");
        _app.WaitFor<ProfilePopup>();

        // The same call as before now finds a signed-in family and goes to the scene instead of
        // asking for a number.
        entry.Authenticate();

        _app.WaitForScene("Zenthorn");
    }

    [Fact]
    public void A_family_with_a_child_opens_the_album_and_its_home_button_wakes_the_village()
    {
        SignUpWithChild();
        _app.Tap("Albums");
        // The album opens at once here; for a family without a child the same button leads to the
        // gate and the child form.
        _app.Tap(_app.WaitFor<AlbumPopup>().homeButton);

        Assert.True(IsVillageAwake);
    }

    private void PickAvatar(int id)
    {
        _app.Tap("EditAvatar");
        _app.Tap("Avatar" + id);
        _app.Tap("Submit");
    }

    // The stored child keeps its details, but the log names no one.
    private void AssertWithheld(params string[] personal)
    {
        // The second value must be the child's first name. Finding it in the store shows that the
        // log is free of it by design and not because it was lost.
        Assert.Contains(personal[1], JwtPrefs.ChildInfo.ChildFirstName);
        Assert.All(personal, value => Assert.DoesNotContain(_app.Log, entry => entry.ToString().Contains(value, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Expects the village with no popup open, and stops at the profile with the child saved;
    /// callers tap LetsGo themselves to return to the village.
    /// </summary>
    private void SignUpWithChild()
    {
        _app.Tap("Profile");
        _app.SignIn();
        _app.Tap("Complete");
        _app.PassGate();
        _app.FillChildForm("نیلوفر");
        _app.Tap("Submit");
        _app.WaitFor<LetsGoButton>();
    }
}
