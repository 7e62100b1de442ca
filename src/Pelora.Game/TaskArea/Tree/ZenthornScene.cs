/*
 * Assembles the task area as one node tree, from the sky and the world to the pan, the download
 * flow, the corner buttons and the popups. Build makes the shared nodes first, because the two
 * branch builders, the world and the touch screen must refer to the same instances of them. The
 * private helpers each return one piece, and Trunk also subscribes to the task builder, so that
 * the doll speaks when a build is complete.
 */
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.Sound;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.TaskArea.Activities;
using Pelora.Game.TaskArea.DigitalContent;
using Pelora.Game.TaskArea.Flow;

namespace Pelora.Game.TaskArea.Tree;

/// <summary>The task area at dusk: the great tree, with the stories on its right branch and the products on its left.</summary>
public static class ZenthornScene
{
    /// <summary>Where the parents' area lends this scene its profile button, which the scene knows only by path.</summary>
    public const string ProfileButtonPath = "Profile/ButtonInZenthorn";

    private const string Art = TreeTemplates.Art;
    private const float TrunkX = -520;
    private const float Grass = -470;
    /// <summary>
    /// Both branch builders take this and Rise. Limit uses it too: the marker's own step cancels
    /// out there, so one step always comes to Spacing world units and the pan keeps pace with the
    /// branch.
    /// </summary>
    private const float Spacing = 3.8f;
    private const float Rise = 2.3f;

    public static Node Build()
    {
        var (camera, popups) = (new Camera(), Panels.PopupCanvas());
        var lights = new Node("Lights").At(0, Grass);
        var (start, icons) = (new Node("Start").At(TrunkX, -90), new Node("Tasks"));
        var builder = new TreeBranchBuilder
        {
            parent = icons,
            lightParent = lights,
            startTransform = start,
            branchLength = Spacing,
            verticalOffset = Rise,
            wayOut = OverlayHome(),
        };

        var (min, max) = (new Node("Min"), new Node("Max"));
        var products = new ZenthornLeftBranching2D
        {
            parent = icons,
            lightParent = lights,
            startTransform = start,
            branchLength = Spacing,
            verticalOffset = Rise,
            minPoint = min,
        };
        var music = SoundKit.Music("Shared/Music/tree");
        music.Node.Tag = AreaMusicHush.MusicTag;

        // The two line connectors write themselves to ZenthornContainer.Current when they are
        // created, so a container has to be in place by then.
        return new Node().With(
            new ZenthornSceneContainer { popupCanvas = popups },
            new ProgressionEventManager(),
            camera,
            new Canvas("Sky", Layers.Sky).With(new Image(Art + "dusk"), new Twinkle((1800, 420)).At(0, 280)),
            World(Branch(new UILineConnector()), Branch(new UILeftLineConnector()), Trunk(builder), lights, start, icons),
            Limit(min, Spacing * ZenthornLeftBranching2D.PanPerUnit),
            Limit(max, ZenthornTouchScreen.PanPerTask),
            new Node("Pan")
                .With(new ZenthornTouchScreen { cameraObject = camera, moveSpeed = -60, minTransform = min, maxTransform = max }),
            new Node("Flow").With(builder, products, new ZenthornDownloadController { treeBranchBuilder = builder }),
            music,
            Corners(),
            popups);
    }

    // A pan limit lies under a stretched node, so that one of its steps is one node's worth of branch.
    private static Node Limit(Node marker, float step) =>
        new Node("Limit") { Scale = (Spacing * Screen.WorldUnit / step, 1) }.With(marker);

    // A drag is the world's, so a pan that begins on a task does not open it.
    private static Node World(params ISceneObject[] content)
    {
        var surface = new Touchable();
        surface.Dragged += _ => { };
        // The tiles run from -2 to 4, so the grass reaches further to the right than to the left.
        // They stand 4 less than a screen's width apart.
        return new Node("World") { Size = (20 * Screen.Width, Screen.Height) }
            .With(surface)
            .With(Enumerable.Range(-2, 7).Select(tile => new Image(Art + "grass") { Pivot = Anchors.Bottom }
                .At(tile * (Screen.Width - 4), -Screen.Height / 2)))
            .With(content);
    }

    /// <summary>
    /// The connector gives the same points to each polyline under its node, so the three lie on one
    /// path. Their widths make the bark: 62 under 52 leaves a dark rim of 5 on either side, and 10
    /// is the light streak.
    /// </summary>
    private static Node Branch(LineConnector line) => new Node("Branch").With(
        new Polyline { Thickness = 62, Color = Palette.Ink },
        new Polyline { Thickness = 52, Color = Color.Hex(0x9A5F3C) },
        new Polyline { Thickness = 10, Color = Color.Hex(0xB67A4F) },
        line);

    private static Node Trunk(TreeBranchBuilder builder)
    {
        var fenno = new Doll(DollName.charcter.fenno).At(170, -25).Scaled(0.85f).With(new DollSoundAudioSource());
        // The builder stores its list before it raises OnCompleted, so the line fits the newest
        // build. A locked first task gives "still-locked"; any other list, even an empty one,
        // gives "welcome".
        builder.OnCompleted += () => fenno.Voice.Play(AudioClip.Load(
            Art + (builder.LastInstantietedBranch is [{ State: TaskState.Locked }, ..] ? "still-locked" : "welcome")));
        var hush = new WhilePopupOpen(fenno.Voice.Stop);
        return new Node("Trunk").With(hush).At(TrunkX, Grass).With(new Image(Art + "tree") { Pivot = Anchors.Bottom }, fenno);
    }

    private static Canvas Corners()
    {
        var home = Buttons.Home();
        // The leaving component and the escape manager share one home button, so replacing it
        // means replacing it for both.
        return new Canvas("Corners", Layers.Buttons)
            .With(home, SoundTemplates.MuteButton(), new MainZenthornCanvas { homeButton = home }, new EscapeManager { applicationQuit = home })
            .WithInstance(ProfileButtonPath, "Profile");
    }

    /// <summary>
    /// Makes a home button of its own for the waiting screen. TreeBranchBuilder moves this one
    /// instance onto the overlay and takes it back before the overlay closes, so it serves again at
    /// the next wait.
    /// </summary>
    private static Button OverlayHome()
    {
        var home = Buttons.Home();
        return home.With(new MainZenthornCanvas { homeButton = home }, new AreYouSurePopup { exitButton = home });
    }
}
