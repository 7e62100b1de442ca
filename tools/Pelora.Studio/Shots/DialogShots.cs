/*
 * Opens the shared popups one by one over a plain background, and the debug log over a game scene.
 * In Dialogs the local Save waits, takes the picture and closes all popups, so a dialog must be
 * opened before its Save and the next one starts clear.
 */
using Pelora.Game.Core.ParentalGate;
using Pelora.Game.Core.Popups;
using Pelora.Game.Kit.Dolls;

namespace Pelora.Studio.Shots;

/// <summary>The shared dialogs.</summary>
public static class DialogShots
{
    public static void Dialogs(Album album)
    {
        using var app = TestApp.Launch(TestApp.BlankScene);
        app.Show(new Image("Shared/Scenery/meadow"));

        PopupManager.OpenPopup<MessagePopup>(MessagePopup.Path)
            .Setup("متاسفانه اختلالی در شبکه بوجود آمده است، مجدد تلاش کنید.", MessagePopup.Ok, null, MessageType.Failed);
        Save("dialog-message");

        var question = new Template<YesNoPopup>("Question", () => PopupTemplates.Question(DollName.charcter.lumbit, Icons.Home));
        PopupManager.OpenPopup(question).SetupPopup("داری میری؟", () => { }, () => { }, null);
        Save("dialog-question");

        // Two things share this picture: the spinner popup and an error text on a node of its own,
        // 300 off the centre.
        PopupManager.OpenPopup<LoadingPopup>(LoadingPopup.Path);
        AnimatedError.Show(Stage.Scene.Add(new Node().At(0, -300)), "کد را درست وارد کنید");
        Save("dialog-spinner-and-error");

        PopupManager.OpenPopup<MultiplyPanel>(MultiplyPanel.Path);
        app.Wait(6);
        app.AnswerGate(rightly: true);
        Save("dialog-gate");

        void Save(string name)
        {
            app.Wait(0.7f);
            album.Save(app, name);
            PopupManager.CloseAllPopup();
        }
    }

    public static void DebugTools(Album album)
    {
        using var app = TestApp.Launch("CabinetScene", isDebug: true);
        Log.Warning("A warning looks like this.");
        Log.Error("And an error like this.");
        // The warning and the error are logged first, so the panel opens with one of each to show.
        app.Tap("Log");
        album.Save(app, "debug-log");
    }
}
