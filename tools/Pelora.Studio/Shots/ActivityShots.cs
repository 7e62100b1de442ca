/*
 * Drives one launched app through the activity screens and saves a picture at each stop. Steps
 * runs as a single chain: a story, its gallery and the sending of a picture, a gallery of another
 * task, a video, then the one-screen player. Open popups are closed between these parts, so the
 * next one starts on a clear scene. The local Save waits before it takes the picture.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.Activities.OneScreen;

namespace Pelora.Studio.Shots;

/// <summary>The steps of the activity screen, and the one-screen player.</summary>
public static class ActivityShots
{
    public static void Steps(Album album)
    {
        using var app = TestApp.Launch(TestApp.BlankScene);
        void Save(string name, float after)
        {
            app.Wait(after);
            album.Save(app, "activity-" + name);
        }

        app.OpenStory("Story1", "CraftKite");
        Save("story-begun", 1);
        app.SeekTo(30);
        Save("story", 1);
        // The gallery comes in a moment from a local server; held, it shows what a child waits on.
        var release = app.Server.HoldPackage("CraftKite", afterBytes: 1000);
        // The package stays held until release runs, so the app has to step on without waiting for
        // it, or the loading picture could not be taken.
        app.WaitsForIo = false;
        app.Tap("Next(Clone)");
        Save("loading", 0.3f);
        release();
        app.WaitsForIo = true;
        app.WaitFor<GalleryTVViewCore>();
        app.Tap("NextPhoto");
        Save("gallery", 1);
        app.Tap("SendPicture(Clone)");
        Save("send-picture", 1);
        app.Tap(Stage.FindAll<SenderPictureButton>().First());
        Save("send-picture-gate", 1);
        PopupManager.CloseAllPopup();

        app.OpenGallery("CraftWatermelon");
        Save("gallery-one-photo", 2);
        PopupManager.CloseAllPopup();

        app.OpenVideo("CraftSpoonDoll");
        Save("video", 7);
        PopupManager.CloseAllPopup();

        var task = app.LoadTask("Story2", "CraftSprouts");
        PopupManager.OpenInScene<TaskPlayer>(TaskPlayer.Path)
            .Setup(TaskPlayerState.story, task.TaskLabel, task.TaskAudioClip, task.TaskSprite, task.ActivityLabel);
        app.Step();
        // Seeks by a share of the task's own audio: a length of 20 gives 12.
        app.SeekTo(task.TaskAudioClip!.Length * 0.6f);
        Save("one-screen-story", 1);
        app.Tap("Next");
        Save("one-screen-handicraft", 2);
    }
}
