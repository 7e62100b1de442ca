/*
 * Drives the game through the village and saves named pictures of it to an album. Each public
 * method launches an app of its own and disposes it at the end, so Takes can run them side by
 * side. Within a method the steps share that app, so each starts from the screen the last one
 * left.
 */
using Pelora.Game.Core.Preferences;
using Pelora.Game.Home.Village;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Home.Welcome;

namespace Pelora.Studio.Shots;

/// <summary>The village from end to end, and everything that opens over it.</summary>
public static class VillageShots
{
    public static void Homes(Album album)
    {
        using var app = TestApp.Launch("StartScene");
        app.Wait(5);
        album.Save(app, "village-start");
        ShowGames<PeloraHome>(album, app, "pelora");
        ShowGames<VeskaHome>(album, app, "veska");
        album.Save(app, "village-veska");
        app.ScrollVillageTo("LumbitHome");
        album.Save(app, "village-tree-and-shop");
        ShowGames<DriboHome>(album, app, "dribo");
        app.ScrollVillageTo("TournamentHome");
        album.Save(app, "village-tent");
        app.PressBack();
        app.Wait(0.6f);
        album.Save(app, "village-quit");
    }

    /// <summary>
    /// Continue is tapped on what ArtTree opened, and Close comes before the scroll to the mailbox.
    /// </summary>
    public static void Pages(Album album)
    {
        using var app = TestApp.Launch("StartScene", _ => Prefs.SetInt(LoadSceneManager.RunsKey, 1));
        app.ScrollVillageTo("ArtTree");
        TapAndSave(album, app, "ArtTree", "village-art-tree");
        TapAndSave(album, app, "Continue", "village-challenge");
        app.Tap("Close");
        app.ScrollVillageTo("Mailbox");
        TapAndSave(album, app, "Mailbox", "village-phone");
        app.Tap("PhoneNumber");
        app.Type("09123456789");
        TapAndSave(album, app, "Send", "village-phone-sent");
    }

    /// <summary>
    /// The second picture needs a relaunch with the play count set to SurveyOffer.FirstVisit, then
    /// waits for the popup itself.
    /// </summary>
    public static void LaterVisits(Album album)
    {
        using var app = TestApp.Launch("StartScene", _ => Prefs.SetInt(MoveCamera.ShowShopKey, 3));
        app.Wait(4.7f);
        album.Save(app, "village-shop-pan");
        app.Relaunch("StartScene", prepare: _ => Prefs.SetInt(CounterPref.PlayCountKey + StartScene.EnterKey, SurveyOffer.FirstVisit));
        app.WaitFor<ParentPopup>();
        app.Wait(0.5f);
        album.Save(app, "village-survey");
    }

    /// <summary>
    /// The doll only completes the picture's name, so "dribo" gives village-games-dribo; the
    /// closing tap lets callers carry on in the village.
    /// </summary>
    private static void ShowGames<THome>(Album album, TestApp app, string doll)
        where THome : GameHome
    {
        app.OpenGames<THome>();
        album.Save(app, $"village-games-{doll}");
        app.Tap("Close");
    }

    private static void TapAndSave(Album album, TestApp app, string button, string name)
    {
        // The wait gives the app 0.6 seconds to respond before the picture.
        app.Tap(button);
        app.Wait(0.6f);
        album.Save(app, name);
    }
}
