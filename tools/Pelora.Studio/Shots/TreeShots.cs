using System.Text;
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Repositories;

namespace Pelora.Studio.Shots;

/// <summary>The story tree in all its looks, and the faces of a task's popup.</summary>
public static class TreeShots
{
    /// <summary>The first visit without a connection, then with a disk that takes nothing, a story on a full disk, and the tree of a
    /// story list with a bad entry.</summary>
    public static void Failures(Album album)
    {
        // The second story's icon is missing: it is left out, and the third takes its place.
        var missingIcon = Repacking.Changed("TaskRequirement", (name, bytes) =>
            name == StoryAssetRepo.File ? Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace("story-2.webp", "story-9.webp")) : bytes);
        using (var broken = TestApp.Launch("Zenthorn", launching => launching.Server.Offer("TaskRequirement", missingIcon)))
        {
            broken.WaitForTasks();
            broken.RevisitTree();
            broken.Wait(0.6f);
            album.Save(broken, "tree-bad-entry");
        }

        using (var offline = TestApp.Launch("Zenthorn", launching => launching.Server.Reply("/content/", 500)))
        {
            offline.WaitFor<MessagePopup>();
            offline.Wait(0.6f);
            album.Save(offline, "tree-offline");
        }

        using (var full = TestApp.Launch("Zenthorn", launching => File.WriteAllText(Path.Combine(launching.DataFolder, "packages"), "")))
        {
            full.WaitFor<MessagePopup>();
            full.Wait(0.6f);
            album.Save(full, "tree-no-room");
        }

        // The disk fills after the tree is up, and the first story is to be fetched.
        using var later = TestApp.Launch("Zenthorn");
        later.OpenTask("Story1");
        var packages = Path.Combine(later.DataFolder, "packages");
        Directory.Delete(packages, recursive: true);
        File.WriteAllText(packages, "");
        later.Tap("Listen");
        later.WaitFor<MessagePopup>();
        later.Wait(0.6f);
        album.Save(later, "tree-story-no-room");
    }

    public static void Screens(Album album)
    {
        using var app = TestApp.Launch("Zenthorn");
        Save("loading");
        app.WaitForTasks();
        Save("first-visit");
        TaskPref.TouchHalfOfTask("Story1");
        app.RevisitTree();
        Save("unlocked");
        var popup = app.OpenTask("Story2");
        Save("popup-before");

        app.Server.StallPackage("Story2", afterBytes: 120_000);
        app.WaitsForIo = false;
        app.Tap("Download");
        SpinWait.SpinUntil(() => Stepped(() => popup.progressBar.Value > 0.4f), TimeSpan.FromSeconds(5));
        Save("popup-downloading");
        app.Tap("Close");
        app.WaitsForIo = true;
        Save("download-failed");
        app.Tap("Ok");

        app.Server.ClearScripts();
        app.DownloadTask("Story2");
        Save("popup-after");
        app.RevisitTree();
        app.DownloadTask("Event1");
        app.RevisitTree(hours: 4);
        Save("locked");
        app.Swipe((-400, -500), (800, -500));
        Save("left-branch");

        bool Stepped(Func<bool> condition)
        {
            app.Step(0.001f);
            return condition();
        }

        void Save(string name)
        {
            app.Wait(0.6f);
            album.Save(app, "tree-" + name);
        }
    }
}
