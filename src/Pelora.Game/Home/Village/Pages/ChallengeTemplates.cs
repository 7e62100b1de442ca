/*
 * Builds the art tree's two panels as hidden node trees and wires up their buttons, voices and
 * helpers; showing them is left to the caller. Description introduces the tree and hands its
 * Continue button the action it was given, while Challenge sets a gallery beside a task area. Both
 * hang a VillagePage on the panel, which closes it from the close button and halts the village
 * whenever the panel is enabled.
 */
using Pelora.Game.Core.Sound;
using Pelora.Game.Home.Welcome;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Net.Scripts;
using Pelora.Game.TaskArea.Challenge;

namespace Pelora.Game.Home.Village.Pages;

/// <summary>The layout of the art tree's two pages: what the tree is, and the challenge of the day with its examples.</summary>
public static class ChallengeTemplates
{
    private const string About = "این درخت هنر است! بیا ببین امروز چی درست می‌کنیم.";

    /// <summary>
    /// Gallery looks these up through VillageArt, so "rainbow" is read from
    /// Home/Village/Challenge/rainbow; a new entry needs a picture of that name there.
    /// </summary>
    private static readonly string[] Examples = ["rainbow", "egg-zigzag", "egg-flower", "fish", "tulips", "egg-hearts"];

    public static Node Description(Action proceed)
    {
        Vec2 size = (1400, 720);
        // One source does two jobs: the doll takes it as its second voice, and the sound manager
        // is hung on it below.
        var voice = SoundKit.DollVoice();
        var fenno = new Doll(DollName.charcter.fenno) { SecondVoice = voice }.At(-230, -280).Scaled(1.15f);
        var next = Buttons.Round(Icons.Next, Palette.Leaf, (250, -170), 190).Named("Continue").OnClick(proceed);
        var close = Buttons.Close(size);
        voice.Node.Tag = "ArtTree";
        voice.With(new HomeWelcomeSoundManager
        {
            allClips = [VillageArt.Line("challenge-description")],
            continueButton = next,
            timerForWait = 1,
        });

        return Panels.Dialog(
                size,
                Palette.Rose,
                Panels.Ribbon(new Label("درخت هنر"), Palette.Plum, size),
                VillageArt.Standing("egg-tree", -440, -270).Scaled(1.35f),
                fenno,
                new Label(About) { Style = TextStyles.Title with { Size = 46 }, Size = (700, 260), Position = (250, 100) },
                next,
                close,
                voice)
            .Named("TreeDescription").With(new VillagePage { closeButton = close }).Hidden();
    }

    public static Node Challenge()
    {
        Vec2 size = (1600, 880);
        // Both tasks occupy the same spot as the waiting label, x 370, and start hidden, so that
        // at first only the label shows there.
        var colours = Task("ColorChallenge", "colours", "یک نقاشی رنگارنگ بکش و به مامان و بابا نشان بده!");
        var eggs = Task("EggChallenge", "eggs", "با کمک مامان و بابا یک تخم‌مرغ را رنگ کن!");
        var waiting = new Label("یک کم صبر کن…") { Style = TextStyles.Title with { Size = 44 }, Position = (370, 0) };
        var chooser = new ZenthornStoryManager { ColorChallenge = colours, EggChallenge = eggs, ZenthornDesciption = waiting };
        // VillagePage adds its own Close to this button when it is created, so one tap both runs
        // InActiveLight and closes the page.
        var close = Buttons.Close(size).OnClick(chooser.InActiveLight);
        var title = Panels.Ribbon(new Label("کاردستی امروز"), Palette.Plum, size);

        return Panels.Dialog(size, Palette.Rose, Gallery().At(-365, -25), colours, eggs, waiting, title, close)
            .Named("Challenge").With(chooser, new VillagePage { closeButton = close }).Hidden();
    }

    private static Node Task(string name, string picture, string text)
    {
        // The short name picks the sound as well as the image: "eggs" gives
        // Home/Village/challenge-eggs here and Home/Village/Challenge/eggs below, so the two have
        // to be renamed together.
        var voice = SoundKit.Line($"{VillageArt.Folder}challenge-{picture}");
        return new Node(name).At(370, 0).Hidden().With(
            VillageArt.Picture($"Challenge/{picture}").At(0, 120),
            new Label(text) { Style = TextStyles.Title with { Size = 42 }, Size = (660, 240), Position = (0, -220) },
            voice);
    }

    private static Image Gallery()
    {
        // This sheet is both the view's first content and the manager's default container, so the
        // gallery has pictures without anything from a server.
        var builtIn = ChallengeGallery.Sheet([.. Examples.Select(name => VillageArt.Picture($"Challenge/{name}").Sprite!)]);
        var view = new ScrollView("Gallery") { Size = ChallengeGallery.ViewSize, Vertical = true, Content = builtIn };
        view.Add(new ManageServerImageContainer
        {
            defaultImageContainer = builtIn,
            serveImageContainerTransform = view,
            scrollRect = view,
        });
        return Panels.Patch(view.Size + (40, 40), Palette.Pale(Palette.Turquoise)).With(view);
    }
}
