using Pelora.Game.TaskArea.Challenge;

namespace Pelora.Tests.Game.TaskArea;

public class ChallengeGalleryTests
{
    [Fact]
    public void Delivered_pictures_replace_the_built_in_ones_the_next_time_the_gallery_is_shown()
    {
        using var app = TestApp.Launch("StartScene", _ => Prefs.SetInt("NumberOfTreeClick", 1));
        app.ScrollVillageTo("ArtTree");
        app.Tap("ArtTree");
        var gallery = Stage.Require<ManageServerImageContainer>();

        var delivered = new Template<ServerImageUiData>(
            ManageServerImageContainer.ContainerName,
            () => new Node().Add(new ServerImageUiData { offsetMinY = -300 })).Instantiate();
        app.Step();
        Assert.True(gallery.defaultImageContainer.Active);

        app.Tap("Close");
        app.Tap("ArtTree");
        app.Wait(0.5f);
        Assert.False(gallery.defaultImageContainer.Active);
        Assert.Same(delivered.Node, gallery.scrollRect.Content);
        Assert.Equal(ChallengeGallery.ViewSize + (0, 300), delivered.Node.Size);

        // Once placed it is left alone, or it could not be scrolled.
        app.Swipe((-365, -100), (-365, 0));
        Assert.Equal(100, delivered.Node.Position.Y, 5f);
    }
}
