using Pelora.Game.Net.Accounts;
using Pelora.Game.Parent.ChildForm;

namespace Pelora.Game.Parent.Settings;

/// <summary>The account tab of a parent with a stored child.</summary>
public sealed class ChildInfoEditSetting : Component
{
    public required Label firstName;
    public required Label lastName;
    public required Label birthday;
    public required Button editButton;

    public static string ConvertStringToDate(string text) => Birthdays.Show(text);

    public static void EditChildInfo() => SettingContainer.Current.SettingUIBackground!.OpenEditChildInfo();

    public void SetText()
    {
        firstName.Text = JwtPrefs.ChildInfo.ChildFirstName;
        lastName.Text = JwtPrefs.ChildInfo.ChildLastName;
        birthday.Text = ConvertStringToDate(JwtPrefs.ChildInfo.ChildBirthDay);
    }

    protected override void OnCreate() => editButton.Clicked += EditChildInfo;

    protected override void OnEnable() => SetText();
}
