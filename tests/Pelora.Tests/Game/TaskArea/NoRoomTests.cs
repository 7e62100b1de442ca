/*
 * Makes the disk refuse a download and checks that the child sees and hears that there is no room.
 * Each Reach method brings the app to the screen just before a download and returns the last tap
 * as an action. The packages folder is replaced between the two, because reaching the screen needs
 * a working store.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.Downloads;

namespace Pelora.Tests.Game.TaskArea;

public sealed class NoRoomTests : IDisposable
{
    private readonly TestApp _app = TestApp.Launch("Zenthorn");

    public void Dispose() => _app.Dispose();

    // Whatever has been read stays in memory; what comes next finds a file where its folder should be.
    [Theory]
    [InlineData("story")]
    [InlineData("handicraft")]
    [InlineData("digital content")]
    public void A_download_that_the_disk_refuses_says_there_is_no_room_on_the_screen_and_aloud(string what)
    {
        Action download = what switch
        {
            "story" => ReachTheStory(),
            "handicraft" => ReachTheHandicraft(),
            _ => ReachTheItem(),
        };
        var packages = Path.Combine(_app.DataFolder, "packages");
        Directory.Delete(packages, recursive: true);
        // A plain file now holds the folder's name, so no package can be written below it.
        File.WriteAllText(packages, "");

        download();

        Assert.Equal(DownloadFailure.NoRoomMessage, _app.WaitFor<MessagePopup>().message.Text);
        Assert.True(Sounds.IsHeard("no-room"));
        Assert.False(_app.Shows<TaskManager>());
    }

    private Action ReachTheStory()
    {
        _app.OpenTask("Story1");
        return () => _app.Tap("Listen");
    }

    private Action ReachTheHandicraft()
    {
        _app.OpenTask("Story1");
        _app.Tap("Listen");
        _app.WaitFor<StoryTVViewCore>();
        // Lets the story run for a while before its next button is tapped; that tap starts the
        // handicraft's download.
        _app.Wait(3.1f);
        return () => _app.Tap("Next(Clone)");
    }

    private Action ReachTheItem()
    {
        var tale = _app.OpenProduct(1)[1];
        return () => _app.Tap(tale.preDownloadObject.downloadButton);
    }
}
