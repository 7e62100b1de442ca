using Pelora.Game.Parent.Settings;
using Pelora.Game.Parent.SignIn;

namespace Pelora.Driver;

/// <summary>Does what a parent does, by taps and typing.</summary>
public static class ParentDriving
{
    public const string PhoneNumber = "09123456789";

    extension(TestApp app)
    {
        public void OpenSettings(string tab)
        {
            app.Tap("Parents");
            app.PassGate();
            app.WaitFor<ParentSettingPopup>();
            app.Tap(tab);
        }

        public void Fill(string field, string text)
        {
            app.Tap(field);
            app.Type(text);
        }

        /// <summary>Opens a drop-down, scrolls to an option, which is shown in Persian digits, and taps it.</summary>
        public void Choose(string list, string option)
        {
            app.Tap(list);
            var row = Stage.FindAll<Label>().Last(label => label.Text == Numerals.Persian(option)).Parent!;
            row.FindAbove<ScrollView>()?.ScrollTo(row);
            app.Tap(row);
        }

        /// <summary>From a sign-in button through the phone popup, whatever comes of it.</summary>
        public void SubmitNumber(string number = PhoneNumber)
        {
            app.Tap("SignIn");
            app.Fill("Phone", number);
            app.Tap("Submit");
        }

        /// <summary>From a sign-in button to the code popup.</summary>
        public CodePopup RequestCode(string number = PhoneNumber)
        {
            app.SubmitNumber(number);
            return app.WaitFor<CodePopup>();
        }

        /// <summary>From a sign-in button until the SMS has filled the code in and the server has answered.</summary>
        public void SignIn()
        {
            var code = app.RequestCode();
            app.WaitUntil(() => !code.IsAlive, atMostSeconds: 5);
        }

        public void FillChildForm(string firstName)
        {
            app.Fill("FirstName", firstName);
            app.Fill("LastName", "بهاری");
            app.Fill("City", "شیراز");
        }

        /// <summary>Lets minutes go by, a frame a second.</summary>
        public void PlayMinutes(float minutes)
        {
            for (var second = 0; second < minutes * 60; second++)
            {
                app.Step(1);
            }
        }
    }
}
