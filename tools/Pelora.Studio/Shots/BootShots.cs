/*
 * Pictures the splash and three forms of the update notice. What appears is steered by the version
 * switches of the app's own server, which have to be set before the launch, relaunch or template
 * that reads them.
 */
using Pelora.Game.Boot;

namespace Pelora.Studio.Shots;

/// <summary>The splash and the panels that ask for an update.</summary>
public static class BootShots
{
    public static void Splash(Album album)
    {
        using var app = TestApp.Launch();
        app.Wait(0.5f);
        album.Save(app, "boot-splash");
    }

    public static void Updates(Album album)
    {
        using var app = TestApp.Launch(prepare: app => app.Server.Switches.UpdateVersion = int.MaxValue);
        app.Wait(2);
        album.Save(app, "boot-update-optional");

        app.Server.Switches.ForceUpdateVersion = int.MaxValue;
        // The app is started again on the same server, where UpdateVersion is still set beside the
        // forced one.
        app.Relaunch();
        app.Wait(2);
        album.Save(app, "boot-update-forced");
    }

    public static void OlderNotice(Album album)
    {
        using var app = TestApp.Launch(TestApp.BlankScene);
        app.Server.Switches.UpdateVersion = int.MaxValue;
        app.Show(new Image("Shared/Scenery/meadow"));
        // Put straight into the blank scene, as no boot runs here to bring it up.
        Resources.Instantiate(UpdateNotificationController.TemplatePath);
        app.Wait(1);
        album.Save(app, "boot-update-older-notice");
    }
}
