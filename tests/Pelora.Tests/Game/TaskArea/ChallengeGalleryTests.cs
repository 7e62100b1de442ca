/*
 * Checks the challenge gallery behind ArtTree in the village: pictures delivered by the server
 * take the place of the built-in ones, which stay if the package cannot be had. Both tests reach
 * it through OpenGallery, which scrolls to the tree and taps it.
 */
using Pelora.Game.TaskArea.Challenge;

namespace Pelora.Tests.Game.TaskArea;

public class ChallengeGalleryTests
{
    [Fact]
    public void Delivered_pictures_replace_the_built_in_ones_and_can_be_scrolled()
    {
        using var app = TestApp.Launch("StartScene");

        var gallery = OpenGallery(app);

        var delivered = Stage.Require<ServerImageUiData>().Node;
        Assert.False(gallery.defaultImageContainer.Active);
        Assert.Same(delivered, gallery.scrollRect.Content);
        Assert.Equal(6, delivered.Children.OfType<Image>().Count(picture => picture.Sprite is not null));
        // Content must be taller than its window, or there would be nothing to scroll.
        Assert.True(delivered.GlobalRect.Height > gallery.scrollRect.GlobalRect.Height);
        Assert.Equal(gallery.scrollRect.GlobalRect.Top, delivered.GlobalRect.Top, 1f);

        var top = delivered.Position.Y;
        app.Swipe((-365, -100), (-365, 0));
        // An upward swipe of 100 moves the content by the same amount, give or take 5.
        Assert.Equal(top + 100, delivered.Position.Y, 5f);
    }

    [Fact]
    public void Without_the_package_the_built_in_pictures_stay()
    {
        // The 404 is set up during launch, before the app can ask for the package.
        using var app = TestApp.Launch("StartScene", launching => launching.Server.Reply("ChallengePictures", 404));

        Assert.True(OpenGallery(app).defaultImageContainer.Active);
    }

    private static ManageServerImageContainer OpenGallery(TestApp app)
    {
        Prefs.SetInt("NumberOfTreeClick", 1);
        app.Wait(0.5f);
        app.ScrollVillageTo("ArtTree");
        app.Tap("ArtTree");
        app.Wait(0.5f);
        return Stage.Require<ManageServerImageContainer>();
    }
}
