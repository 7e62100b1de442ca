/*
 * Pictures the product side of the tree, from branch to list to a playing video, and in a second
 * take the album.
 */
using Pelora.Game.Core.Popups;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.DigitalContent;

namespace Pelora.Studio.Shots;

/// <summary>The tree's left branch, a product's list, one of its videos, and the album.</summary>
public static class ProductShots
{
    public static void Screens(Album album)
    {
        using var app = TestApp.Launch("Zenthorn");
        // The last product is used as the target, so the view moves along the branch.
        app.PanTreeTo(app.WaitForProducts()[^1]);
        app.Wait(1);
        album.Save(app, "products-branch");

        // The item is kept, because its own play button is tapped once the list has been pictured.
        var video = app.DownloadItem(app.OpenProduct(2)[1]);
        app.Wait(1);
        album.Save(app, "products-list");

        app.Tap(video.playButton);
        app.WaitFor<VideoTVViewCore>();
        app.Wait(18);
        album.Save(app, "products-video");
    }

    public static void DollAlbum(Album album)
    {
        using var app = TestApp.Launch("StartScene");
        PopupManager.OpenInScene<AlbumPopup>(AlbumPopup.Path);
        app.Wait(1);
        album.Save(app, "products-album");
    }
}
