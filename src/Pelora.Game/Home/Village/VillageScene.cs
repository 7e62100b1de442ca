/*
 * Assembles the whole village scene in code and wires its parts to each other. Build makes one
 * instance, and Assemble calls a method for each area: sounds, landscape, corner buttons, pages,
 * announcements and survey. These methods share the nodes held in fields and fill in the
 * properties of _manager as they go, so a field may be completed far from where it is declared.
 * Camera, land and _trig form the core: the land scrolls under the camera, and _trig, which
 * travels with the camera, tells other parts whether the village is open.
 */
using Pelora.Engine.Physics;
using Pelora.Game.Core.Characters;
using Pelora.Game.Core.Configs;
using Pelora.Game.Core.Popups;
using Pelora.Game.Core.SceneLoading;
using Pelora.Game.Core.Settings;
using Pelora.Game.Core.Sound;
using Pelora.Game.Home.Announcements;
using Pelora.Game.Home.DynamicMessage;
using Pelora.Game.Home.Village.Homes;
using Pelora.Game.Home.Village.Pages;
using Pelora.Game.Home.Welcome;
using Pelora.Game.Kit.Dolls;
using Pelora.Game.Kit.Effects;
using Pelora.Game.Net.Scripts;
using Pelora.Game.TaskArea.Challenge;

namespace Pelora.Game.Home.Village;

/// <summary>The layout of the village: three screens of land under a camera, with its buttons, pages and sounds.</summary>
public sealed class VillageScene
{
    /// <summary>Where the parents' area lends this scene its settings button, which the scene knows only by path.</summary>
    public const string SettingsButtonPath = "Setting/ParentButton";

    /// <summary>Where the parents' area lends this scene its profile button, which the scene knows only by path.</summary>
    public const string ProfileButtonPath = "Profile/ButtonInStartScene";

    private const float Width = 3 * Screen.Width;
    /// <summary>
    /// The camera starts left of the land's middle, which is x 0; ShopPan measures its distance
    /// from here.
    /// </summary>
    private const float StartX = -540;
    private const float PanSeconds = 4;

    // The lock lies over the parents' buttons while they are lowered, and under the sound button.
    private const int LockOrder = Layers.Buttons + 1;
    private const int SoundOrder = Layers.Buttons + 2;
    private const int PagesOrder = Layers.Popups / 2;
    /// <summary>
    /// One above the pages, so an announcement that opens while a page is shown lies over it.
    /// </summary>
    private const int AnnouncementsOrder = PagesOrder + 1;

    // A look to either side, which shows that the village goes on.
    private static readonly AnimatorController Glance =
        AnimatorController.Once(5, (rig, t) => rig.Position = (150 * Easing.Wave(t) * Easing.Swell(t), 0));

    private readonly PeloraHome _pelora = HomeTemplates.Pelora(-610);
    private readonly LumbitHome _shop = HomeTemplates.Shop(2430);
    private readonly Camera _camera = new Camera().At(StartX, 0);
    private readonly Node _land = new("Land") { Size = (Width, Screen.Height) };
    /// <summary>
    /// Covers the screen and travels with the camera as its child. Its Active state stands for the
    /// village being open: announcements and the survey read it, and the welcome voices and the
    /// escape handling hang on it, so hiding it stops them together. Whatever is added here falls
    /// under that switch.
    /// </summary>
    private readonly Node _trig = new Node("Trig") { Size = Screen.Size }.With(new BoxCollider());
    private readonly Canvas _popups = Panels.PopupCanvas();
    private readonly AudioSource _peloraVoice = SoundKit.DollVoice().Named(DynamicCanvasManager.MainDollName);
    /// <summary>
    /// A node of its own between _trig and Pelora's voice, so that the shop pan can switch off that
    /// voice without closing the village.
    /// </summary>
    private readonly Node _peloraSound = new("PeloraSound");
    /// <summary>
    /// Stays hidden until StartScene shows it in OnStart, so the hints inside it do not run while
    /// the scene is still being put together.
    /// </summary>
    private readonly Node _welcomeSound = new Node("WelcomeSound").Hidden();
    private readonly WelcomeSoundManager _welcomeClips = new();
    /// <summary>
    /// Created empty and filled in by Landscape, Land, Sounds, Pages and Announcements.
    /// </summary>
    private readonly LoadSceneManager _manager = new();

    private VillageScene()
    {
    }

    /// <summary>
    /// Each call needs a fresh instance, because Assemble hangs the nodes in the fields into one
    /// tree.
    /// </summary>
    public static Node Build() => new VillageScene().Assemble();

    private Node Assemble()
    {
        var root = new Node();
        // Built before the rest because Announcements and Survey both need the handler it returns.
        var sounds = Sounds();
        var lockObject = Lock("Lock");
        var loader = LoadingScreens.SceneLoader();
        var parentButtons = new Canvas("ParentButtons", Layers.Buttons).WithInstance(SettingsButtonPath, "ParentButton");

        // The container comes first, so that it is registered by the time anything else starts.
        root.Add(new StartSceneContainer
        {
            loadScene = loader,
            popupCanvas = _popups,
            welcomeSoundManager = _welcomeClips,
            dollAudio = _peloraVoice,
            trig = _trig,
            lockObject = lockObject,
            parentButtonCanvas = parentButtons,
        });
        // C# evaluates all these arguments before With is called, so Landscape, Pages and
        // Announcements have already filled in _manager by the time it joins the root, although it
        // is listed ahead of them.
        return root.With(
            new Main(),
            new ImageLoader { imageContainer = "ChallengePictures" },
            new StartScene { welcomeSound = _welcomeSound },
            _manager,
            sounds,
            Landscape(),
            CornerButtons(),
            parentButtons,
            lockObject,
            Pages(),
            Letter(),
            Announcements(sounds),
            Survey(sounds),
            _popups,
            loader);
    }

    /// <summary>
    /// Used twice, for the container's lock and for the pan's. Both lie above the corner and
    /// parents' buttons but below the sound button, which stays on top.
    /// </summary>
    private static Canvas Lock(string name) => new Canvas(name, LockOrder).With(Panels.Shield()).Hidden();

    private static Node Letter()
    {
        var canvas = new Canvas("LetterCanvas", Layers.Buttons).Hidden();
        // The loader sits on the outer node, not on the hidden canvas it fills, so that it can
        // work while the canvas is out of sight.
        return new Node("Post").With(canvas, new LetterAddressable
        {
            exampleAsset = BuildSettings.Current.Labels.DynamicMessage,
            assetURL = BuildSettings.Current.Addresses.DynamicMessage,
            assetName = "DynamicMessage",
            dynamicAddressAbleAsset = canvas,
            parentTransform = canvas,
        });
    }

    private static AudioClip Welcome(string name) => AudioClip.Load($"Home/Welcome/{name}");

    private Node Landscape()
    {
        var (clouds, mountains, hills) = (VillageScenery.Clouds(), VillageScenery.Mountains(), VillageScenery.Hills());
        var foreground = VillageScenery.Foreground();
        // Land also wires the shop button, the mailbox and the art tree to _manager, and the node
        // it returns is the same _land that VillageView receives below.
        var scroll = new ScrollView("Village") { Size = Screen.Size, Horizontal = true, Content = Land() };
        // The glance moves this rig while the shop pan moves the camera inside it, so neither
        // overwrites the other's position. The animator starts disabled and has to be switched on
        // to play.
        _manager.cameraMove = new Node("CameraRig").With(new Animator(Glance) { Enabled = false }, _camera);
        _camera.With(scroll, foreground, _trig);
        _manager._moveCamera = _camera.Add(ShopPan(scroll));
        _trig.Add(new CameraColider { peloraHome = _pelora });

        // The factors given to VillageView rise from far to near: 0.08 for the clouds, 0.4 for the
        // hills, 1.25 for the foreground. The sky is not among them because it stays put.
        return new Node("Landscape").With(
            new Canvas("Backdrop", Layers.Sky).With(VillageScenery.Sky(sun: (470, 390)), clouds, mountains, hills),
            _manager.cameraMove,
            new Node("View").With(new VillageView
            {
                camera = _camera,
                land = _land,
                layers = [(clouds, 0.08f), (mountains, 0.15f), (hills, 0.4f), (foreground, 1.25f)],
            }));
    }

    private Node Land()
    {
        var festoons = VillageScenery.Festoons().Hidden();
        _manager.NewItemObject = _shop.Node.Add(VillageArt.Picture("new-badge").At(250, 730).Swaying(8, 1.6f)
            .With(new Label("تازه") { Style = TextStyles.Banner with { Size = 30, Halo = 3 } }));
        _shop.dollButton.OnClick(_manager.DisableNewItemAnimation);

        // The order is the depth: ground at the back, then festoons and homes, and the road last,
        // in front of them. Positions count from the land's middle, so the tent at -2430 and the
        // shop at 2430 stand equally far out.
        return _land.With(
            new EffecrManager { effectObject = festoons },
            VillageScenery.Ground(),
            festoons,
            HomeTemplates.Tent(-2430),
            HomeTemplates.Dribo(-1510),
            _pelora,
            HomeTemplates.Veska(290),
            HomeTemplates.Tree(1520),
            _shop,
            Prop("Mailbox", "mailbox", -1970, -330).OnClick(() => _manager.CheckToGivePhoneNumber(_peloraVoice)),
            Prop("ArtTree", "egg-tree", 880, -310).OnClick(_manager.OpenChallengePage),
            VillageScenery.Road());
    }

    private static Button Prop(string name, string picture, float x, float y) =>
        new Button(VillageArt.Picture(picture).Sprite) { Name = name, Pivot = Anchors.Bottom, Position = (x, y) }
            .With(new PressFeedback { Sound = SoundEffects.Boing });

    private MoveCamera ShopPan(ScrollView scroll)
    {
        var glow = new Glow(1100).At(0, 470).Hidden();
        var effect = _shop.Node.Add(new Node("ShopEffect").With(Confetti.Burst().At(0, 620), new HintHand().At(200, 300)).Hidden());
        // First among its siblings, so that the glow lies behind the shop rather than over it.
        _shop.Node.Add(glow).SiblingIndex = 0;
        // The speed is distance over time. The camera's last stop is (Width - Screen.Width) / 2,
        // where the view's right edge meets the land's. With a screen 1920 wide that is 1920, so
        // from -540 it covers 2460 units in 4 seconds, or 615 a second before the division by
        // Screen.WorldUnit. MoveCamera stops by the clock and not at a place, so it ends at the
        // edge only when it starts from StartX.
        return new MoveCamera
        {
            moveSpeed = ((Width - Screen.Width) / 2 - StartX) / Screen.WorldUnit / PanSeconds,
            waitTimeShop = PanSeconds,
            _scrollRect = scroll,
            effectShop = effect,
            effectShopSpin = glow,
            welcomeToShop = _shop.Node.Add(ShopWelcome()).Node,
            peloraSound = _peloraSound,
            lockDoll = _camera.Add(Lock("PanLock")),
        };
    }

    private WelcomeToShopPopup ShopWelcome()
    {
        // The shop must contain a doll: the exclamation mark only quiets the compiler, and a null
        // would fail two lines below.
        var lumbit = _shop.Node.Find<Doll>()!;
        var welcome = new Node("WelcomeToShop").Hidden();
        // Hung on _trig and not on the shop, so this voice too stops when the village is closed
        // off.
        lumbit.SecondVoice = _trig.Add(SoundKit.DollVoice());
        return welcome.Add(new WelcomeToShopPopup
        {
            singleAnimationPlayer = lumbit.Add(new SingleAnimationPlayer
            {
                animator = lumbit.Animator,
                audioSource = lumbit.SecondVoice,
                spinAnimationAssetAction = new SpinAnimationAsset(AnimationEnum.talk, clip: Welcome("shop")),
            }),
            colider = _shop.Node.Find(HomeTemplates.ZoneName)!,
            audio = _welcomeSound,
        });
    }

    // The welcome voices hang on the trigger, so they fall silent whenever a tap or a popup takes it away.
    private SoundHandler Sounds()
    {
        var music = SoundKit.Music("Shared/Music/village");
        // The range yields 1 to 4, so the clips are village-1 to village-4. The same list goes to
        // _welcomeClips below, and all of them play through Pelora's one voice.
        var hints = new HomeWelcomeSoundManager
        {
            allClips = [.. Enumerable.Range(1, 4).Select(n => Welcome($"village-{n}"))],
            audioSource = _peloraVoice,
            timerForWait = 0.8f,
        };
        _peloraVoice.Clip = Welcome("launch");
        _pelora.Node.Find<Doll>()!.SecondVoice = _manager.welcomeAudioSource = _peloraVoice;
        _welcomeClips.peloraWelcomeClip = hints.allClips;
        _welcomeSound.Add(new Node("Hints") { Tag = "Village" }.With(_welcomeClips, hints));
        // Two switches under one: _peloraSound holds the voice and _welcomeSound the hints, and
        // each can be hidden alone, while hiding _trig silences both.
        _trig.With(_peloraSound.With(_peloraVoice), _welcomeSound);

        return new Node("Sounds").With(music)
            .Add(new SoundHandler { welcomeSounds = [_peloraVoice], backgroundSound = music, welcomeSoundManager = _welcomeClips });
    }

    private Node CornerButtons()
    {
        var quit = Buttons.Round(Icons.Exit, Palette.Pomegranate, Buttons.TopLeft).Named("Quit");
        quit.Add(new QuitButton
        {
            button = quit,
            question = new Template<YesNoPopup>("QuitQuestion", () => PopupTemplates.Question(DollName.charcter.pelora, Icons.Exit)),
            voice = VillageArt.Line("quit"),
            manager = _manager,
        });
        // On _trig, so the escape handling is switched off along with the village.
        _trig.Add(new EscapeManager { applicationQuit = quit });
        // Two canvases, because the lock has to cover the quit button yet leave the sound button
        // above it.
        return new Node("Buttons").With(
            new Canvas("QuitCanvas", Layers.Buttons).With(quit).WithInstance(ProfileButtonPath, "Profile"),
            new Canvas("SoundCanvas", SoundOrder).With(SoundTemplates.MuteButton()));
    }

    private Canvas Pages()
    {
        _manager.WandercrestObject = PhonePromptTemplates.Prompt();
        // Continue on the description calls the same method as a tap on the art tree, so
        // OpenChallengePage is reached from both.
        _manager.TreeDescription = ChallengeTemplates.Description(_manager.OpenChallengePage);
        _manager.Challenge = ChallengeTemplates.Challenge();
        return new Canvas("Pages", PagesOrder).With(_manager.WandercrestObject, _manager.TreeDescription, _manager.Challenge);
    }

    private PopupShowController Announcements(SoundHandler sounds)
    {
        var labels = BuildSettings.Current.Labels;
        var canvas = new Canvas("Announcements", AnnouncementsOrder);
        // The test is a lambda so that _trig.Active is read each time it is asked for, not once
        // while the scene is built.
        return _manager.popupShowController = canvas.Add(new PopupShowController
        {
            assetLabelReference = labels.Popups,
            shopLabelReference = labels.Shop,
            zenthornLabelReference = labels.DownloadRequirement,
            mediumPresenterTemplate = new Template<PopupPresenter>("MediumAnnouncement", AnnouncementTemplates.Medium),
            largePresenterTemplate = new Template<PopupPresenter>("LargeAnnouncement", AnnouncementTemplates.Large),
            presenterParent = canvas,
            startSceneSoundHandler = sounds,
            isVillageOpen = () => _trig.Active,
        });
    }

    private SurveyOffer Survey(SoundHandler sounds)
    {
        // The manager waits on a hidden node inside the visible one that carries SurveyOffer,
        // which can therefore count calm seconds and wake the manager later.
        var manager = new Node("SurveyManager").Hidden()
            .Add(new ParentPopupManager { parentPopupRoot = _popups, startSceneSoundHandler = sounds });
        return new Node("Survey").With(manager).Add(new SurveyOffer { manager = manager, isVillageOpen = () => _trig.Active });
    }
}
