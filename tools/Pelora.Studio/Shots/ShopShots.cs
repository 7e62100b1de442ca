/*
 * Visits the shop twice: once online, opening and closing what lies over it, and once with no
 * server. TapAndSave taps, lets the result settle and takes the picture, so whatever it opens is
 * still open for the next step.
 */
namespace Pelora.Studio.Shots;

/// <summary>The shop, dark and lit, and everything that opens over it.</summary>
public static class ShopShots
{
    public static void Visit(Album album)
    {
        using var app = TestApp.Launch("Shop");
        app.WaitForShop();
        app.Wait(1);
        album.Save(app, "shop");
        TapAndSave(album, app, "Order", "shop-order");
        app.Tap("Close");
        app.Tap("Light");
        app.TurnShopTo("DollFamily");
        TapAndSave(album, app, "Register", "shop-lit");
        app.Wait(1.5f);
        TapAndSave(album, app, "Messenger", "shop-messengers");
        TapAndSave(album, app, "Bale", "shop-messenger-gate");
        // Back leaves the messenger gate and Close the panel under it, so that Home can be
        // reached.
        app.PressBack();
        app.Tap("Close");
        TapAndSave(album, app, "Home", "shop-leave");
    }

    public static void Offline(Album album)
    {
        // The server is stopped as part of the launch, so the shop comes up without it.
        using var app = TestApp.Launch("Shop", launching => launching.Server.Stop());
        app.WaitForShop();
        TapAndSave(album, app, "Next", "shop-offline");
    }

    private static void TapAndSave(Album album, TestApp app, string button, string shot)
    {
        app.Tap(button);
        app.Wait(0.6f);
        album.Save(app, shot);
    }
}
