/*
 * Walks through the parents' area in two takes. Profile is one long chain from signed out, through
 * phone, code and child form, to a signed-in parent whose changes the server refuses; Settings
 * goes through the pages and then plays until the locks appear. Both use Save, which waits for a
 * page to settle, so steps cannot be reordered freely.
 */
using Pelora.Game.Parent.Limits;

namespace Pelora.Studio.Shots;

/// <summary>The parents' area.</summary>
public static class ParentShots
{
    public static void Profile(Album album)
    {
        using var app = TestApp.Launch("StartScene");
        app.Tap("Profile");
        Save(album, app, "profile-signed-out");
        app.Tap("EditAvatar");
        app.Tap("Avatar6");
        Save(album, app, "avatars");
        app.Tap("Submit");
        app.Tap("SignIn");
        app.Fill("Phone", "0912");
        app.Tap("Submit");
        Save(album, app, "phone");
        app.Tap("Phone");
        // The field still holds 0912; from its end the typed digits complete the number to 11.
        app.Press(EditKey.End);
        app.Type("3456789");
        app.Tap("Submit");
        Save(album, app, "code");
        app.Wait(3);
        Save(album, app, "profile-without-child");
        app.Tap("Complete");
        app.PassGate();
        app.FillChildForm("نیلوفر");
        Save(album, app, "child-form-typed");
        app.Tap("Year");
        Save(album, app, "child-form");
        // Closes the opened year list, so that Submit can be tapped.
        app.PressBack();
        app.Tap("Submit");
        Save(album, app, "profile-with-child");
        // Set only after the first avatar was submitted, so just this later change meets the
        // error.
        app.Server.Reply("update_avatar", 500);
        app.Tap("EditAvatar");
        app.Tap("Avatar2");
        app.Tap("Submit");
        Save(album, app, "avatar-not-saved");
        app.PressBack();
        app.Tap("LetsGo");
        app.OpenSettings("Account");
        Save(album, app, "settings-child");
        app.Tap("EditChild");
        Save(album, app, "settings-form");
        app.FillChildForm("نرگس");
        app.Server.Reply("update_child", 500);
        app.Tap("Submit");
        Save(album, app, "settings-form-not-saved");
    }

    public static void Settings(Album album)
    {
        using var app = TestApp.Launch("StartScene");
        app.OpenSettings("About");
        Save(album, app, "settings-about");
        app.Tap("Storage");
        Save(album, app, "settings-storage");
        app.Tap("Questions");
        app.Tap("Question3");
        Save(album, app, "settings-questions");
        app.Tap("Account");
        Save(album, app, "settings-signed-out");
        app.Tap("Options");
        Array.ForEach(["Photos", "Continuous", "Daily"], app.Tap);
        Save(album, app, "settings-options");
        app.PressBack();
        // The first 15.1 minutes bring the rest lock. Another 15, making 30.1 in all, bring the
        // day lock, which is awaited by its type.
        app.PlayMinutes(15.1f);
        Save(album, app, "lock-rest");
        app.PlayMinutes(15);
        app.WaitFor<LockPopupDayLimit>();
        Save(album, app, "lock-day");
    }

    private static void Save(Album album, TestApp app, string name)
    {
        app.Wait(0.8f);
        album.Save(app, "parent-" + name);
    }
}
